namespace DessertCounter.Game.Core;

/// <summary>Fits every view to the shape of the screen, which the player may change at any time.</summary>
public sealed class CameraScreenResolution(CameraProperties[] vCam) : Component
{
    public void ChangeCameraSize()
    {
        foreach (CameraProperties view in vCam)
            view.camera.FieldOfView = view.camera.Aspect switch { <= 0.5f => view.iPhoneX, <= 0.6f => view.iPhone6, _ => view.iPad };
    }

    protected override void OnUpdate() => ChangeCameraSize();
}
