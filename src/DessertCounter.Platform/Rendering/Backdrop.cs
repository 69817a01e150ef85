namespace DessertCounter.Platform.Rendering;

/// <summary>
/// Puts its object, with all below it, out of focus: soft, pale and behind everything else, whatever their distances.
/// Its picture is kept for as long as neither it nor the camera moves, so still scenery costs next to nothing.
/// </summary>
public sealed class Backdrop : Component;
