namespace DessertCounter.Game.RegularLevel;

/// <summary>Lets each piece of the watermelon fall when the slicing clip has cut it off.</summary>
public sealed class WatermelonSliceAnim(SceneObject watermelonPieces) : Component
{
    public void PieceFall(int index) => watermelonPieces.Child(index).Get<Animator>().Enabled = true;
}
