namespace DessertCounter.Game.Deformation.RayMarching;

/// <summary>An image effect whose shader sends a ray through each pixel.</summary>
public abstract class RayMarchingEffect(FragmentPass pass) : ImageEffect
{
    readonly List<Light> lights = [];

    public sealed override FragmentPass PrepareImage(Camera camera, float aspect)
    {
        var view = Viewpoint.Of(camera, aspect);
        Matrix4x4.Invert(view.Projection, out Matrix4x4 inverseProjection);
        pass.Matrices["_CameraToWorld"] = view.ViewToWorld;
        pass.Matrices["_CameraInverseProjection"] = inverseProjection;

        lights.Clear();
        World.Collect(lights);
        Light? light = lights.Count > 0 ? lights[0] : null;
        SetInputs(pass, light, -(light?.TowardsLight(view.Rotation) ?? Light.KeyFor(view.Rotation)));
        return pass;
    }

    /// <param name="lightDirection">The way the light shines; the default key's if the scene has no light.</param>
    protected abstract void SetInputs(FragmentPass inputs, Light? light, Vector3 lightDirection);
}
