namespace DessertCounter.Game.Deformation;

/// <summary>
/// Normals that are smooth where faces meet at a shallow angle, also across seams, and hard at sharper edges.
/// Keep one for a mesh that is solved often: it reuses its buffers.
/// </summary>
public sealed class NormalSolver
{
    const float Tolerance = 100000;

    readonly Dictionary<VertexKey, int> lastCornerAt = [];

    // The corners at one position form a chain; for each corner, the one filed before it, or -1.
    int[] earlierCorner = [];
    Vector3[] faceNormals = [];

    /// <param name="angle">Degrees.</param>
    public void RecalculateNormals(Mesh mesh, float angle)
    {
        FileCorners(mesh);
        float limit = MathF.Cos(angle * Scalar.DegreesToRadians);
        int[] corners = mesh.Triangles;
        foreach (int last in lastCornerAt.Values)
        {
            // A vertex takes the normal of its last corner, which is the first that the chain meets.
            for (int corner = last; corner >= 0; corner = earlierCorner[corner])
            {
                Vector3 sum = default;
                int other = last;
                for (; other >= 0 && !(other > corner && corners[other] == corners[corner]); other = earlierCorner[other])
                {
                    if (corners[other] == corners[corner] || Vector3.Dot(faceNormals[corner / 3], faceNormals[other / 3]) >= limit)
                        sum += faceNormals[other / 3];
                }
                if (other < 0)
                    mesh.Normals[corners[corner]] = sum.Normalised;
            }
        }
        mesh.MarkChanged();
    }

    void FileCorners(Mesh mesh)
    {
        (Vector3[] vertices, int[] corners) = (mesh.Vertices, mesh.Triangles);
        Array.Resize(ref earlierCorner, corners.Length);
        Array.Resize(ref faceNormals, corners.Length / 3);
        lastCornerAt.Clear();
        for (int corner = 0; corner < corners.Length; corner++)
        {
            Vector3 position = vertices[corners[corner]];
            if (corner % 3 == 0)
                faceNormals[corner / 3] = Vector3.Cross(vertices[corners[corner + 1]] - position,
                    vertices[corners[corner + 2]] - position).Normalised;
            var key = VertexKey.Of(position);
            earlierCorner[corner] = lastCornerAt.GetValueOrDefault(key, -1);
            lastCornerAt[key] = corner;
        }
    }

    /// <summary>A position rounded to a hundred-thousandth, halves to even, so that the copies of a vertex at a seam meet.</summary>
    readonly record struct VertexKey(long _x, long _y, long _z)
    {
        const ulong FNV32Init = 2166136261;
        const ulong FNV32Prime = 16777619;

        public static VertexKey Of(Vector3 position)
        {
            Vector3 rounded = Vector3.Round(position * Tolerance);
            return new VertexKey((long)rounded.X, (long)rounded.Y, (long)rounded.Z);
        }

        public override int GetHashCode()
        {
            ulong hash = FNV32Init;
            foreach (long value in (ReadOnlySpan<long>)[_x, _y, _z])
                hash = (hash ^ (ulong)value) * FNV32Prime;
            return (int)(uint)hash ^ (int)(uint)(hash >> 32);
        }
    }
}
