namespace DessertCounter.Content.People;

/// <summary>Lets the same clips carry a cup on the open palm and a stick in the fist.</summary>
sealed class CarryingHand(MeshRenderer arm) : Component
{
    public bool IsPalmUp { get; set; }

    /// <summary>From 0 to 1. It overrules the clip's own fist, so clips set it after that.</summary>
    public float Carrying
    {
        get;
        set
        {
            field = value;
            Object.LocalRotation = Quaternion.Euler(0, IsPalmUp ? 90 * value : 0, 0);
            arm.SetMorphWeight(0, float.Lerp(arm.GetMorphWeight(0), IsPalmUp ? 15 : 100, value));
        }
    }
}
