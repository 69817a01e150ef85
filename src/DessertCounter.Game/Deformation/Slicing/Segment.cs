namespace DessertCounter.Game.Deformation;

/// <summary>A piece of a cut's outline.</summary>
public readonly record struct Segment(MeshPoint From, MeshPoint To)
{
    public Vector3 Direction => (To.Position - From.Position).Normalised;
}
