/*
 * Derives a new mesh from an old one without writing to the old one's arrays. An edit computes the
 * arrays it changes, vertex by vertex through PerVertex, and hands them to With, which carries
 * over the rest. Twins matches vertices that share a place, so that Smoothed here and the blur in
 * Occlusion can work across seams.
 */
namespace DessertCounter.Content.Kit;

/// <summary>Changed copies of a mesh, which share the arrays that stay the same.</summary>
static class MeshEdits
{
    extension(Mesh mesh)
    {
        // Null means keep. Per-vertex arrays carry over by index, so new vertices must keep the
        // old count and order unless those arrays are replaced too.
        public Mesh With(
            Vector3[]? vertices = null, Vector3[]? normals = null, int[]? triangles = null,
            Vector2[]? uvs = null, Vector4[]? colours = null, Finish[]? finishes = null) =>
            new(vertices ?? mesh.Vertices, triangles ?? mesh.Triangles)
            {
                Normals = normals ?? mesh.Normals,
                Uvs = uvs ?? mesh.Uvs,
                Colours = colours ?? mesh.Colours,
                Finishes = finishes ?? mesh.Finishes,
            };

        // Calls the function in index order from 0, which Twins relies on to find the first vertex
        // at a place.
        public T[] PerVertex<T>(Func<int, T> value)
        {
            var values = new T[mesh.Vertices.Length];
            for (int i = 0; i < values.Length; i++)
                values[i] = value(i);
            return values;
        }

        public Mesh Transformed(Matrix4x4 matrix)
        {
            Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
            // Normals need the inverse transpose to stay perpendicular under uneven scaling:
            // stretched by 2 along x, a normal of (0.71, 0.71, 0) becomes (0.45, 0.89, 0).
            Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
            // A mirroring matrix has a negative determinant and would turn the triangles inside
            // out, so their winding is reversed.
            return mesh.With(
                mesh.PerVertex(i => Vector3.Transform(mesh.Vertices[i], matrix)),
                mesh.PerVertex(i => Vector3.TransformNormal(mesh.Normals[i], forNormals).Normalised),
                matrix.GetDeterminant() < 0 ? Reversed(mesh.Triangles) : null);
        }

        /// <summary>Normals follow the function itself and not the triangles, so seams stay smooth.</summary>
        public Mesh Deformed(Func<Vector3, Vector3> move)
        {
            // A diagonal of 2 gives a step of 0.008; below 0.025 the floor takes over and keeps
            // the divisions from reaching zero.
            float step = Max(mesh.Bounds.Size.Length() * 0.004f, 1e-4f);
            Vector3[] moved = mesh.PerVertex(i => move(mesh.Vertices[i]));
            return mesh.With(moved, mesh.PerVertex(i =>
            {
                Vector3 across = Plot.Across(mesh.Normals[i]);
                Vector3 along = Vector3.Cross(mesh.Normals[i], across);
                // Two small steps along the surface show how it is stretched there, and their
                // cross product is the new normal. The order of the factors decides which side it
                // points to.
                Vector3 normal = Vector3.Cross(
                    (move(mesh.Vertices[i] + across * step) - moved[i]) / step,
                    (move(mesh.Vertices[i] + along * step) - moved[i]) / step).Normalised;
                // Where the move squashes the surface to a line or point there is no cross
                // product, so the old normal stays.
                return normal == Vector3.Zero ? mesh.Normals[i] : normal;
            }));
        }

        // Both must flip together, or lighting and the visible side would disagree.
        public Mesh InsideOut() => mesh.With(normals: mesh.PerVertex(i => -mesh.Normals[i]), triangles: Reversed(mesh.Triangles));

        /// <summary>For each vertex, the first one at the same place: they differ along seams and at poles.</summary>
        public int[] Twins()
        {
            float scale = 20000 / Max(mesh.Bounds.Size.Length(), 1e-6f);
            var first = new Dictionary<(int, int, int), int>(mesh.Vertices.Length);
            return mesh.PerVertex(i =>
            {
                // The odd offset keeps round coordinates away from the borders between cells.
                Vector3 cell = mesh.Vertices[i] * scale + new Vector3(0.37f);
                (int, int, int) key = ((int)Floor(cell.X), (int)Floor(cell.Y), (int)Floor(cell.Z));
                return first.TryAdd(key, i) ? i : first[key];
            });
        }

        /// <summary>Normals from the triangles, smooth across seams too.</summary>
        public Mesh Smoothed()
        {
            int[] twins = mesh.Twins();
            // Pointing each corner at its twin lets triangles on both sides of a seam add to one
            // normal, which is then read back through the twins.
            var welded = new Mesh(mesh.Vertices, [.. mesh.Triangles.Select(corner => twins[corner])]);
            welded.RecalculateNormals();
            return mesh.With(normals: mesh.PerVertex(i => welded.Normals[twins[i]]));
        }
    }

    /// <summary>
    /// Reverses a copy of the whole list, which flips every triangle: 0 1 2, 3 4 5 becomes 5 4 3, 2
    /// 1 0.
    /// </summary>
    static int[] Reversed(int[] triangles) => [.. Enumerable.Reverse(triangles)];
}
