namespace DessertCounter.Platform.Rendering;

/// <summary>Reworks the picture of the camera on the same object, before widgets are drawn over it.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>Called for each picture: sets the inputs of the pass that is to redraw it.</summary>
    /// <param name="aspect">The picture's width over its height.</param>
    public abstract FragmentPass PrepareImage(Camera camera, float aspect);
}
