namespace DessertCounter.Platform.Rendering;

/// <summary>The screen as game code sees it, whatever the window's size: 1920 units high, origin bottom left, y up.</summary>
public sealed class Screen
{
    public const float Height = 1920;
    public const float NarrowestAspect = 9 / 19.5f;
    public const float WidestAspect = 3 / 4f;

    public static Screen Current => World.Current.Screen;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set => field = Math.Clamp(value, NarrowestAspect, WidestAspect); } = 9 / 16f;

    public float Width => Height * Aspect;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Size / 2;
}
