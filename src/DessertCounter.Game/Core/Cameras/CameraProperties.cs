namespace DessertCounter.Game.Core;

/// <summary>
/// A view's field of view for each shape of screen: up to 1:2, up to 3:5, and wider; and how far a screen up to 1:2, or a
/// wider one, moves the view from where it stands on a screen between.
/// </summary>
public sealed record CameraProperties(VirtualCamera camera, float iPhoneX, float iPhone6, float iPad, Vector3 iPhoneXShift = default,
    Vector3 iPadShift = default)
{
    /// <summary>Where the view stands on the other screens.</summary>
    public Vector3 Place { get; } = camera.Object.Position;
}
