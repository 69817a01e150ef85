/*
 * Tests a moving box against still ones by growing the still box by the moving one's extents, so
 * that only the centre's path has to be followed through it.
 */
namespace DessertCounter.Platform.Physics;

/// <summary>The space that a box along the axes passes through.</summary>
readonly struct SweptBox(Bounds start, Vector3 travel)
{
    readonly Vector3 centre = start.Centre;
    readonly Vector3 extents = start.Extents + new Vector3(1e-4f);
    /// <summary>
    /// An axis without travel gets a tiny one instead, so the division stays finite.
    /// </summary>
    readonly Vector3 perUnit = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(travel), new Vector3(1e-12f)), travel);

    public SweptBox Transformed(in Matrix4x4 matrix) => new(start.Transformed(matrix), Vector3.TransformNormal(travel, matrix));

    public bool Meets(Vector3 min, Vector3 max)
    {
        Vector3 toMin = (min - extents - centre) * perUnit, toMax = (max + extents - centre) * perUnit;
        Vector3 enter = Vector3.MinNative(toMin, toMax), leave = Vector3.MaxNative(toMin, toMax);
        // The path meets the box if the last axis to enter does so before the first leaves, within
        // fractions 0 to 1 of the travel.
        return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
            <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, 1));
    }
}
