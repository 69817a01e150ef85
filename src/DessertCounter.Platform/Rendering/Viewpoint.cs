namespace DessertCounter.Platform.Rendering;

/// <summary>All that decides where a point of the world lands in a picture.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
/// <param name="Aspect">Width over height.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Half the width and height of what is seen one unit away.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    public Matrix4x4 ViewToWorld => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>Maps what is seen to -1 to 1 on every axis.</summary>
    public Matrix4x4 Projection => new(
        1 / Spread.X, 0, 0, 0,
        0, 1 / Spread.Y, 0, 0,
        0, 0, (Far + Near) / (Far - Near), 1,
        0, 0, -2 * Far * Near / (Far - Near), 0);

    public static Viewpoint Of(Camera camera, float aspect) =>
        new(camera.Object.Position, camera.Object.Rotation, camera.FieldOfView, aspect, camera.Near, camera.Far);

    /// <summary>A long lens along +z that the items just fill, leaving a margin as a share of the square picture's width.</summary>
    /// <param name="topShare">The share of their height, from the top, that has to fit.</param>
    public static Viewpoint Framing(List<DrawItem> items, float margin, float topShare = 1)
    {
        Vector3[] points = [.. items.SelectMany(item => item.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex, item.Pose)))];
        Bounds whole = Bounds.Around(points);
        points = Array.FindAll(points, point => point.Y >= whole.Max.Y - whole.Size.Y * topShare * 1.001f);
        float distance = MathF.Max(whole.Size.Length(), 0.001f) * 4;
        Vector3 eye = Bounds.Around(points).Centre - Vector3.Forward * distance;
        float spread = points.Select(point => point - eye)
            .Select(seen => MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Y)) / seen.Z).Append(0.001f).Max();
        float fieldOfView = 2 * MathF.Atan(spread / (1 - 2 * margin)) * Scalar.RadiansToDegrees;
        return new Viewpoint(eye, Quaternion.Identity, fieldOfView, 1, distance / 2, distance * 2);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>False only if all of the box is out of sight.</summary>
    public bool MaySee(Bounds box)
    {
        (Vector3 offset, Vector3 extents, Vector2 spread) = (box.Centre - Position, box.Extents, Spread);
        (Vector3 right, Vector3 up, Vector3 forward) = (Rotation * Vector3.Right, Rotation * Vector3.Up, Forward);
        return Reach(forward) >= Near && Reach(-forward) >= -Far
            && Reach(forward * spread.X + right) >= 0 && Reach(forward * spread.X - right) >= 0
            && Reach(forward * spread.Y + up) >= 0 && Reach(forward * spread.Y - up) >= 0;

        float Reach(Vector3 inwards) => Vector3.Dot(offset, inwards) + Vector3.Dot(extents, Vector3.Abs(inwards));
    }
}
