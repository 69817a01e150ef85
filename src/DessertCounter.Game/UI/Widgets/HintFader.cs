namespace DessertCounter.Game.UI;

/// <summary>Fades the hints while the player is doing as they say, so that they do not hide the dessert.</summary>
public sealed class HintFader : Component
{
    const float AlphaWhileHeld = 0.2f;
    const float FadePerSecond = 4;
    const float GiveWayPerSecond = 12;

    /// <summary>While this holds they go, for something that stands where their words do, such as a greeting.</summary>
    public Func<bool> GivesWay { get; init; } = static () => false;

    protected override void OnUpdate()
    {
        WidgetGroup group = Object.Get<WidgetGroup>();
        if (GivesWay())
        {
            group.Alpha = Scalar.MoveTowards(group.Alpha, 0, GiveWayPerSecond * Time.Delta);
            return;
        }
        bool isWorking = World.Pointer.IsHeld && World.Widgets.Selected is null;
        group.Alpha = Scalar.MoveTowards(group.Alpha, isWorking ? AlphaWhileHeld : 1, FadePerSecond * Time.Delta);
    }
}
