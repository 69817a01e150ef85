namespace DessertCounter.Game.Core;

/// <summary>Fits every view to the shape of the screen, which the player may change at any time.</summary>
public sealed class CameraScreenResolution(CameraProperties[] vCam) : Component
{
    public void Init() => ChangeCameraSize();

    public void ChangeCameraSize()
    {
        foreach (CameraProperties view in vCam)
        {
            float aspect = view.camera.Aspect;
            view.camera.FieldOfView = aspect switch { <= 0.5f => view.iPhoneX, <= 0.6f => view.iPhone6, _ => view.iPad };
            // Only a view that shifts is placed here, so that the others stay free to follow what they look at.
            if (view.iPhoneXShift != Vector3.Zero || view.iPadShift != Vector3.Zero)
                view.camera.Object.Position = view.Place + aspect switch
                {
                    <= 0.5f => view.iPhoneXShift,
                    <= 0.6f => Vector3.Zero,
                    _ => view.iPadShift,
                };
        }
    }

    protected override void OnUpdate() => ChangeCameraSize();
}
