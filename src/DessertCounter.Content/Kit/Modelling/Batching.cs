/*
 * Groups surfaces by material and batch, and merges each group into one mesh with one material.
 * Merge lays the surfaces' vertex data end to end in one fixed order, and triangles and morph
 * targets rely on that order.
 */
namespace DessertCounter.Content.Kit;

/// <summary>Joins surfaces into the meshes that are drawn.</summary>
static class Batching
{
    public static ModelPart[] Parts(Surface[] surfaces) =>
    [
        .. surfaces
            .GroupBy(surface => (surface.Material, surface.Batch))
            .Select(batch => new ModelPart(Merge([.. batch]), batch.Key.Material)),
    ];

    /// <summary>
    /// Needs at least one surface, since Max throws on none; a group from Parts has one or more.
    /// </summary>
    public static Mesh Merge(Surface[] surfaces)
    {
        var triangles = new List<int>();
        int first = 0;
        foreach (Surface surface in surfaces)
        {
            // Corners count from the surface's own first vertex, so they move up by the vertices
            // before it: after a mesh of 4, corners 0 1 2 become 4 5 6.
            triangles.AddRange(surface.Mesh.Triangles.Select(corner => corner + first));
            first += surface.Mesh.Vertices.Length;
        }

        return new Mesh(Joined(surface => surface.Mesh.Vertices), [.. triangles])
        {
            Normals = Joined(surface => surface.Mesh.Normals),
            Uvs = Joined(surface => surface.Mesh.Uvs),
            Colours = Joined(surface => surface.Mesh.Colours),
            Finishes = Joined(surface => surface.Mesh.Finishes),
            MorphTargets = [.. Enumerable.Range(0, surfaces.Max(surface => surface.Morphs.Length)).Select(Target)],
        };

        T[] Joined<T>(Func<Surface, T[]> values) => [.. surfaces.SelectMany(values)];

        MorphTarget Target(int index)
        {
            // A surface with fewer morphs is compared with itself, so that its vertices still take
            // their places in the joined offsets.
            MorphTarget Of(Surface surface) =>
                MorphTarget.Between(surface.Mesh, surface.Morphs.ElementAtOrDefault(index) ?? surface.Mesh);
            return new(Joined(surface => Of(surface).VertexOffsets), Joined(surface => Of(surface).NormalOffsets));
        }
    }
}
