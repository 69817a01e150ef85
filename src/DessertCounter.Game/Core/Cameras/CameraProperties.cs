namespace DessertCounter.Game.Core;

/// <summary>A view's field of view for each shape of screen: up to 1:2, up to 3:5, and wider.</summary>
public sealed record CameraProperties(VirtualCamera camera, float iPhoneX, float iPhone6, float iPad);
