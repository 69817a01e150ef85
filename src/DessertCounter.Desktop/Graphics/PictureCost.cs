namespace DessertCounter.Desktop.Graphics;

/// <param name="Triangles">Of the meshes in view.</param>
/// <param name="DrawCalls">For the shadows, the view and the widgets together.</param>
public readonly record struct PictureCost(int Triangles, int DrawCalls);
