/*
 * Adds weighted morph offsets to its own copy of the rest mesh, which stays untouched. Setting a
 * weight only marks the blend stale; Apply rebuilds it when a weight, the rest mesh or its version
 * has changed, and otherwise returns the last result.
 */
namespace DessertCounter.Platform.Meshes;

/// <summary>One object's morph weights, and the mesh that they give.</summary>
public sealed class MorphBlend
{
    float[] weights = [];
    Mesh? source;
    Mesh? blended;
    int sourceVersion;
    bool isStale;

    public float this[int target]
    {
        get => target < weights.Length ? weights[target] : 0;
        set
        {
            if (target >= weights.Length)
                Array.Resize(ref weights, target + 1);
            isStale |= weights[target] != value;
            weights[target] = value;
        }
    }

    public Mesh Apply(Mesh rest)
    {
        if (blended is null || source != rest)
            (source, blended, isStale) = (rest, rest.Copy(), true);
        if (!isStale && sourceVersion == rest.Version)
            return blended;

        // Starts again from the rest shape, or offsets would pile up with every rebuild.
        rest.Vertices.CopyTo(blended.Vertices, 0);
        rest.Normals.CopyTo(blended.Normals, 0);
        // Every index that the weights cover needs a morph target, even at weight 0.
        for (int target = 0; target < weights.Length; target++)
        {
            // Weight 50 adds half of each offset.
            float share = weights[target] / 100;
            (Vector3[] moves, Vector3[] turns) = rest.MorphTargets[target];
            for (int i = 0; share != 0 && i < moves.Length; i++)
            {
                blended.Vertices[i] += moves[i] * share;
                blended.Normals[i] += turns[i] * share;
            }
        }
        blended.MarkChanged();
        (sourceVersion, isStale) = (rest.Version, false);
        return blended;
    }
}
