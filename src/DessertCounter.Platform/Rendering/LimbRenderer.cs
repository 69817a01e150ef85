namespace DessertCounter.Platform.Rendering;

/// <summary>
/// Bends one seamless mesh from its object to another, with a soft elbow, and stretches it if that is out of reach. The
/// model hangs down from the origin and is round as far as <see cref="Length"/>; what lies below is carried by the end.
/// </summary>
public sealed class LimbRenderer(Model model) : MeshRenderer(model)
{
    const int Bones = 12;

    readonly Matrix4x4[] bones = new Matrix4x4[Bones + 1];
    Mesh[]? bent;

    public required SceneObject End { get; init; }
    public required float Length { get; init; }

    /// <summary>The way the elbow points, in this object's space.</summary>
    public required Vector3 Elbow { get; init; }

    public override ModelPart PartToDraw(int index)
    {
        ModelPart straight = base.PartToDraw(index);
        bent ??= [.. Model.Parts.Select(part => part.Mesh.Copy())];
        PlaceBones();
        Bend(straight.Mesh, bent[index]);
        return straight with { Mesh = bent[index] };
    }

    void PlaceBones()
    {
        Matrix4x4.Decompose(End.LocalToWorld * Object.WorldToLocal, out _, out Quaternion turn, out Vector3 wrist);
        Vector3 reach = wrist.Normalised;
        float slack = MathF.Sqrt(MathF.Max(Length * Length - wrist.LengthSquared(), 0)) / 2;
        Vector3 elbow = wrist / 2 + (Elbow - reach * Vector3.Dot(Elbow, reach)).Normalised * slack * 1.2f;
        Vector3 forearm = Vector3.Lerp(elbow, wrist + turn * Vector3.Up * Length * 0.35f, 0.6f);

        // From the end backwards, so that the hand is exact and the round limb never has to twist.
        for (int i = Bones; i >= 0; i--)
        {
            float t = (float)i / Bones;
            Vector3 middle = Vector3.Lerp(elbow, forearm, t);
            Vector3 behind = Vector3.Lerp(elbow * t, middle, t);
            Vector3 ahead = Vector3.Lerp(middle, Vector3.Lerp(forearm, wrist, t), t);
            if (i < Bones)
                turn = Quaternion.FromTo(turn * Vector3.Down, ahead - behind) * turn;
            bones[i] = Matrix4x4.CreateTranslation(0, t * Length, 0)
                * Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateTranslation(Vector3.Lerp(behind, ahead, t));
        }
    }

    void Bend(Mesh straight, Mesh result)
    {
        for (int i = 0; i < straight.Vertices.Length; i++)
        {
            float place = Scalar.Clamp01(-straight.Vertices[i].Y / Length) * Bones;
            int bone = Math.Min((int)place, Bones - 1);
            var pose = Matrix4x4.Lerp(bones[bone], bones[bone + 1], place - bone);
            result.Vertices[i] = Vector3.Transform(straight.Vertices[i], pose);
            result.Normals[i] = Vector3.TransformNormal(straight.Normals[i], pose);
        }
        result.MarkChanged();
    }
}
