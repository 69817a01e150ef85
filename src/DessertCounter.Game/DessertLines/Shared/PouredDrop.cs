namespace DessertCounter.Game.DessertLines;

/// <summary>One of the drops that make up a <see cref="DropPourer"/>'s stream.</summary>
/// <param name="surfaceTag">Of the collider on which it lands.</param>
public sealed class PouredDrop(string surfaceTag) : Component
{
    public DropPourer? pouringController { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != surfaceTag)
            return;
        if (pouringController is null)
        {
            Pool.Despawn(Object);
            return;
        }
        pouringController.OnDropLanded();
        pouringController.TakeBack(this);
    }
}
