namespace DessertCounter.Content.Lines;

/// <summary>Bends its object's mesh by a formula, as far as a clip drives <see cref="Amount"/>: films, peels and rolls.</summary>
/// <param name="bent">Where a point of the model is at a given amount.</param>
public sealed class Bend(Func<Vector3, float, Vector3> bent) : Component
{
    const float Nudge = 0.01f;

    public static readonly Property Amount = Property.Number(target => target.Get<Bend>().amount,
        (target, to) => target.Get<Bend>().Set(to));

    float amount;

    void Set(float to)
    {
        if (to == amount)
            return;
        amount = to;
        MeshRenderer renderer = Object.Get<MeshRenderer>();
        (Mesh rest, Mesh mesh) = (renderer.Model.Parts[0].Mesh, renderer.EditMesh());
        for (int i = 0; i < rest.Vertices.Length; i++)
        {
            mesh.Vertices[i] = bent(rest.Vertices[i], amount);
            mesh.Normals[i] = (bent(rest.Vertices[i] + rest.Normals[i] * Nudge, amount) - mesh.Vertices[i]).Normalised;
        }
        mesh.MarkChanged();
    }
}
