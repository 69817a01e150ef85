namespace DessertCounter.Content.Kit;

public sealed partial class Shape
{
    const int TriesForEachSpot = 60;

    /// <summary>Stands it on a surface, its +y along the normal, and spun by the spot's own chance.</summary>
    public Shape On(Spot spot) => Turned(0, spot.Chance * 360, 0).Pointing(spot.Normal).At(spot.Position);

    /// <summary>It, with pieces strewn over it. Each piece is made standing on the origin.</summary>
    public Shape Strewn(int count, float spacing, Func<Spot, Shape> piece, Func<Spot, bool>? where = null, int seed = 1) =>
        [this, .. Spots(count, spacing, where, seed).Select(spot => piece(spot).On(spot))];

    /// <summary>Places spread evenly over it, at least <paramref name="spacing"/> apart; fewer if no more fit.</summary>
    public List<Spot> Spots(int count, float spacing, Func<Spot, bool>? where = null, int seed = 1)
    {
        Mesh mesh = ToMesh();
        var areaUpTo = new float[mesh.Triangles.Length / 3];
        float area = 0;
        for (int i = 0; i < areaUpTo.Length; i++)
        {
            Vector3 corner = mesh.Vertices[mesh.Triangles[3 * i]];
            Vector3 facing = Vector3.Cross(
                mesh.Vertices[mesh.Triangles[3 * i + 1]] - corner, mesh.Vertices[mesh.Triangles[3 * i + 2]] - corner);
            areaUpTo[i] = area += facing.Length();
        }

        var dice = new Dice(seed);
        var spots = new List<Spot>();
        for (int tries = 0; tries < count * TriesForEachSpot && spots.Count < count; tries++)
        {
            int found = Array.BinarySearch(areaUpTo, dice.Value * area);
            int first = 3 * (found < 0 ? ~found : found);
            (float towardsEdge, float alongEdge) = (Sqrt(dice.Value), dice.Value);
            Vector3 Blend(Vector3[] values) => Vector3.Lerp(
                values[mesh.Triangles[first]],
                Vector3.Lerp(values[mesh.Triangles[first + 1]], values[mesh.Triangles[first + 2]], alongEdge),
                towardsEdge);

            var spot = new Spot(Blend(mesh.Vertices), Blend(mesh.Normals).Normalised, spots.Count, dice.Value);
            bool hasRoom = spots.TrueForAll(other => Vector3.Distance(other.Position, spot.Position) >= spacing);
            if (hasRoom && where?.Invoke(spot) != false)
                spots.Add(spot);
        }
        return spots;
    }
}
