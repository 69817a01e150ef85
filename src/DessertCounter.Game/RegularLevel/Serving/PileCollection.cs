namespace DessertCounter.Game.RegularLevel;

/// <summary>A trigger that stops the scraped pieces that get as far as it.</summary>
public sealed class PileCollection : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "JellyPiece" && other.Object.Find<JellyCubeRb>() is { touched: true } cube)
            cube.Stop(finish: true);
    }
}
