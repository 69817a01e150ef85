namespace DessertCounter.Game.Deformation;

/// <summary>How hard a morpher is pushed: a strength of 1000 takes a vertex all the way in one frame.</summary>
/// <param name="Horizontal">Share of it that moves vertices along their local x and z.</param>
/// <param name="Vertical">Share that moves them along y.</param>
/// <param name="Duration">Seconds over which a flow fades out; with 0 there is no such flow.</param>
public readonly record struct MorphTouch(float Strength, float Horizontal = 1, float Vertical = 1, float Duration = 0);
