namespace DessertCounter.Game.DessertLines;

/// <summary>One of the drops that make up the stream of syrup.</summary>
public sealed class PopsicleLiquidDrop : Component
{
    public const string SurfaceTag = "Popsicle Liquid";

    public PopsicleSyrupController? bottle { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != SurfaceTag)
            return;
        bottle?.StartFillLiquid();
        Pool.Despawn(Object);
    }
}
