using System.Runtime.InteropServices;

namespace DessertCounter.Desktop.Graphics;

/// <summary>
/// The shadow casters of one shadow map, each as it was when drawn: enough to tell whether drawing one again would change
/// a texel. Colours change nothing, so they are not kept.
/// </summary>
sealed class CasterRecord
{
    readonly Dictionary<BatchKey, (int Version, int[] Triangles, int Detail, int First, int Count)> byKey = [];
    readonly List<Matrix4x4> poses = [];

    public int Count => byKey.Count;

    /// <summary>Of the meshes in full, as a measure of what drawing them all again would cost.</summary>
    public int Triangles { get; private set; }

    public void Clear()
    {
        byKey.Clear();
        poses.Clear();
        Triangles = 0;
    }

    /// <param name="detail">Which of the mesh's stand-ins was drawn; see <see cref="GpuMesh.DetailFor"/>.</param>
    public void Add(Batch batch, int detail)
    {
        Mesh mesh = batch.Key.Mesh;
        byKey[batch.Key] = (mesh.Version, mesh.Triangles, detail, poses.Count, batch.Instances.Length);
        foreach (Instance instance in batch.Instances)
            poses.Add(instance.Pose);
        Triangles += mesh.Triangles.Length / 3 * batch.Instances.Length;
    }

    /// <summary>Whether the batch is here with the same mesh, shaped and coarsened the same, at the same poses.</summary>
    public bool Holds(Batch batch, int detail)
    {
        if (!byKey.TryGetValue(batch.Key, out var kept) || kept.Version != batch.Key.Mesh.Version
            || kept.Triangles != batch.Key.Mesh.Triangles || kept.Detail != detail
            || kept.Count != batch.Instances.Length)
            return false;
        ReadOnlySpan<Matrix4x4> keptPoses = CollectionsMarshal.AsSpan(poses).Slice(kept.First, kept.Count);
        for (int i = 0; i < keptPoses.Length; i++)
        {
            if (keptPoses[i] != batch.Instances[i].Pose)
                return false;
        }
        return true;
    }
}
