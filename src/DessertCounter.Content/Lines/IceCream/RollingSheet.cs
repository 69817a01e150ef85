namespace DessertCounter.Content.Lines;

/// <summary>
/// Shows a fan of wafer part of the way rolled up. The fan lies flat with its point at the origin and opens towards +z.
/// The cone rolls over it from left to right, so every ray from the point stays straight and is only turned.
/// </summary>
[ShownIn(LevelType.IceCreamCone)]
sealed class RollingSheet(Model flat) : MeshRenderer(flat)
{
    public const float Length = 2.32f;

    /// <summary>The cone's radius for each unit of its slanted side.</summary>
    const float Taper = 0.32f;

    /// <summary>The fan's angle in radians: once round the cone and a tenth more for the seam.</summary>
    public const float Spread = Tau * Taper * 1.1f;

    /// <summary>How far inside the last edge the first one is tucked.</summary>
    const float Tuck = 0.085f;

    /// <summary>Stands the finished roll on its point, with the seam at the front right.</summary>
    public static readonly Quaternion Raising = Quaternion.Euler(0, 148, 0)
        * Quaternion.CreateFromAxisAngle(Vector3.Right, -Acos(Taper)) * Quaternion.CreateFromAxisAngle(Vector3.Up, -Spread / 2);

    float drawnProgress;

    /// <summary>From 0, flat, to 1, a cone.</summary>
    public float Progress { get; set; }

    /// <summary>Writes the vertices and normals of <paramref name="flat"/>, rolled, into a copy of it.</summary>
    public static void Roll(Mesh flat, Mesh rolled, float progress)
    {
        float contact = (progress - 0.5f) * Spread;
        var axis = new Vector3(Sin(contact), 0, Cos(contact)) * Sqrt(1 - Taper * Taper) + Vector3.Up * Taper;
        for (int i = 0; i < flat.Vertices.Length; i++)
        {
            Vector3 point = flat.Vertices[i];
            float passed = Max(contact - Atan2(point.X, point.Z), 0);
            Quaternion turn = Quaternion.CreateFromAxisAngle(axis, -passed / Taper)
                * Quaternion.CreateFromAxisAngle(Vector3.Up, passed);
            point.Y += Tuck * passed / Spread * SmoothStep(0, 0.6f, point.XZ.Length());
            (rolled.Vertices[i], rolled.Normals[i]) = (turn * point, turn * flat.Normals[i]);
        }
        rolled.MarkChanged();
    }

    // Rolling waits until here, so that it costs nothing without a display.
    public override ModelPart PartToDraw(int index)
    {
        if (drawnProgress != Progress)
            Roll(Model.Parts[0].Mesh, EditMesh(), drawnProgress = Progress);
        return base.PartToDraw(index);
    }
}
