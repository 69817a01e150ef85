namespace DessertCounter.Platform.Rendering;

/// <summary>A perspective view along its object's +z.</summary>
public sealed class Camera : Component
{
    public static Camera Main => World.FindShared<Camera>() ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>The main camera draws the window and turns pointer positions into the world.</summary>
    public bool IsMain { get; init; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 200;
    public Colour Background { get; set; } = Colour.White;

    float UnitsPerScreenUnit => MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) / (Screen.Height / 2);

    /// <summary>A negative <paramref name="depth"/> mirrors the point through the camera; the drag tools rely on that.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Object.Position + Object.Rotation * (new Vector3((point - Screen.Current.Centre) * UnitsPerScreenUnit, 1) * depth);

    /// <summary>The screen position, with the depth before the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Object.InverseTransformDirection(point - Object.Position);
        return new Vector3(Screen.Current.Centre + local.XY / (local.Z * UnitsPerScreenUnit), local.Z);
    }

    public Ray ScreenToRay(Vector2 point) => new(Object.Position, ScreenToWorld(point, 1) - Object.Position);

    protected override void OnEnable()
    {
        if (IsMain)
            World.SetShared(this);
    }

    protected override void OnDisable()
    {
        if (World.FindShared<Camera>() == this)
            World.SetShared<Camera>(null);
    }
}
