namespace DessertCounter.Platform.Widgets;

/// <summary>A point on the screen with its texture coordinate.</summary>
public readonly record struct QuadCorner(Vector2 Position, Vector2 Uv);

/// <summary>Four corners in order round the edge. Without a texture it is plain colour.</summary>
public readonly record struct Quad(
    Texture? Texture, Colour Tint, Rect Clip, QuadCorner A, QuadCorner B, QuadCorner C, QuadCorner D);
