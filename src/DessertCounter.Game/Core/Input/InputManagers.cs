/*
 * Reads the current pointer once per update and turns its state into up to three signals, each
 * carrying the screen position. MoveTool subscribes to the click and drag signals when it is
 * created, and drags its object from them.
 */
namespace DessertCounter.Game.Core;

/// <summary>Relays the pointer's button as callbacks with screen positions, whatever lies under it.</summary>
public sealed class InputManagers : Singleton<InputManagers>
{
    public Signal<Vector2> OnClickCallback { get; } = new();
    public Signal<Vector2> OnDragCallback { get; } = new();
    public Signal<Vector2> OnClickEndCallback { get; } = new();

    protected override bool SurvivesSceneLoads => true;
    protected override bool FirstWins => true;

    protected override void OnTurnedAway()
    {
        World.Services.Log.Warning("More then one InputManager was created, destroying duplicates");
        Remove();
    }

    /// <summary>
    /// A click is raised before a drag of the same frame, so MoveTool has its start point before it
    /// measures any travel.
    /// </summary>
    protected override void OnUpdate()
    {
        Pointer pointer = Pointer.Current;
        if (pointer.Phase == TouchPhase.Began)
            OnClickCallback.Raise(pointer.Position);
        if (pointer.IsHeld)
            OnDragCallback.Raise(pointer.Position);
        if (pointer.Phase == TouchPhase.Ended)
            OnClickEndCallback.Raise(pointer.Position);
    }
}
