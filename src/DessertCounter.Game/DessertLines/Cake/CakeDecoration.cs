namespace DessertCounter.Game.DessertLines;

/// <summary>Something that can be stood on the cake.</summary>
/// <param name="prefab">With a kinematic body and a collider, and tagged <see cref="Tag"/>.</param>
public sealed record CakeDecoration(string name, Texture icon, Template prefab)
{
    public const string Tag = "CakeDecoration";

    /// <summary>How far its origin stands above what it is put on.</summary>
    public const float Clearance = 0.1f;
}
