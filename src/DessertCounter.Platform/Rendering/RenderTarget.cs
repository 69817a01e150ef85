namespace DessertCounter.Platform.Rendering;

/// <summary>What draws pictures on request. The window shares one with the world that it shows.</summary>
public interface IPhotographer
{
    /// <summary>The 3D scene without widgets, as <see cref="Texture.Pixels"/> from the top row down.</summary>
    byte[] Photograph(World world, Camera camera, int width, int height);
}

/// <summary>A picture of a size of its own that the camera on the same object draws into.</summary>
public sealed class RenderTarget(int width, int height) : Component
{
    /// <summary>What the camera sees now. Without a display, that is its background colour.</summary>
    public Texture ReadPixels()
    {
        var camera = Object.Get<Camera>();
        byte[] pixels = World.FindShared<IPhotographer>()?.Photograph(World, camera, width, height) ?? Plain(camera.Background);
        return new Texture(width, height, () => pixels) { Repeats = false };
    }

    byte[] Plain(Colour colour)
    {
        byte[] pixels = new byte[width * height * 4];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)MathF.Round(colour.Rgba[i % 4] * 255);
        return pixels;
    }
}
