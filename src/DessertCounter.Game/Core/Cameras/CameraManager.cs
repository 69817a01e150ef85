namespace DessertCounter.Game.Core;

/// <summary>Switches between the scene's views by number; the rig on the main camera does the blending.</summary>
public sealed class CameraManager(IReadOnlyList<VirtualCamera> vCams, IReadOnlyList<Light> lights) : Singleton<CameraManager>
{
    /// <summary>A number that names no view switches them all off.</summary>
    public void ActivateCamera(int camera, SceneObject? target = null, SceneObject? followTarget = null)
    {
        for (int i = 0; i < vCams.Count; i++)
        {
            if (i == camera && target is not null)
                vCams[i].LookAt = target;
            if (i == camera && followTarget is not null)
                vCams[i].Follow = followTarget;
            vCams[i].Object.SetActive(i == camera);
        }
    }

    /// <summary>Puts out every other light; the one named is left as it is.</summary>
    public void ActivateDirectionalLight(Light light)
    {
        foreach (Light other in lights)
        {
            if (other != light)
                other.Enabled = false;
        }
    }
}
