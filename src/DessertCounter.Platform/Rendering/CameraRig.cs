/*
 * Eases the camera from a pose captured when the wanted view changes to that view's own pose,
 * which is read afresh on each Animate.
 */
namespace DessertCounter.Platform.Rendering;

/// <summary>Glides its object's camera to the <see cref="VirtualCamera"/> that was activated last.</summary>
public sealed class CameraRig : Component
{
    VirtualCamera? live;
    (Vector3 Position, Quaternion Rotation, float FieldOfView) departure;
    float progress = 1;

    /// <summary>
    /// The second test covers the time between a view's activation and the next Animate, while
    /// progress is still 1.
    /// </summary>
    public bool IsBlending => progress < 1 || live != Wanted;

    static VirtualCamera? Wanted => World.FindShared<VirtualCamera>();

    internal override void Animate()
    {
        if (Wanted is not { IsRunning: true } view)
            return;
        Camera camera = Object.Get<Camera>();
        if (view != live)
        {
            departure = (Object.Position, Object.Rotation, camera.FieldOfView);
            progress = live is null or { BlendTime: 0 } ? 1 : 0;
            live = view;
        }

        view.Track();
        // With a BlendTime of 2, a Delta of 0.5 adds 0.25; at 1 the camera follows the view
        // without lag.
        progress = view.BlendTime > 0 ? MathF.Min(progress + Time.Delta / view.BlendTime, 1) : 1;
        float t = Ease.InOutSine.At(progress);
        Object.Position = Vector3.Lerp(departure.Position, view.Object.Position, t);
        Object.Rotation = Quaternion.Slerp(departure.Rotation, view.Object.Rotation, t);
        camera.FieldOfView = float.Lerp(departure.FieldOfView, view.FieldOfView, t);
    }
}
