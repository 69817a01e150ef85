namespace DessertCounter.Game.RegularLevel;

/// <summary>A drop that spreads the bottle's puddle when it lands.</summary>
public sealed class LiquidDrop : Component
{
    public BottleController? bottle { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Ground")
            return;
        bottle?.StartSpreadLiquid();
        Pool.Despawn(Object);
    }
}
