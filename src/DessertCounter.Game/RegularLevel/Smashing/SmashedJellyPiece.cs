namespace DessertCounter.Game.RegularLevel;

/// <summary>A crumb that slides into the pile and is gone.</summary>
public sealed class SmashedJellyPiece : Component
{
    public void MoveToPile(float time)
    {
        Object.Find<RigidBody>()?.IsKinematic = true;
        Run(Move(time));
    }

    IEnumerator<Wait> Move(float time)
    {
        Object.Children.ElementAtOrDefault(0)?.Hide();
        yield return Run(Over.MoveLocal(Object, Vector3.Zero, time));
        Object.Hide();
    }
}
