namespace DessertCounter.Platform.Rendering;

/// <summary>The key light; the scene's first one counts. A scene without one is lit as if it had a default one.</summary>
public sealed class Light : Component, IDrawable
{
    /// <summary>On, it shines from the viewer's upper left front in every view. Off, it shines along its object's +z.</summary>
    public bool FollowsCamera { get; init; } = true;

    /// <summary>Off, it is a lamp at its object's position. Only image effects tell the two apart.</summary>
    public bool IsDirectional { get; init; } = true;

    /// <summary>Multiplies the key's own warm white.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The way to the light that flatters a view: it climbs as the camera looks down, which keeps shadows short.</summary>
    public static Vector3 KeyFor(Quaternion eye)
    {
        Vector3 forward = eye * Vector3.Forward;
        return (eye * Vector3.Right * -0.48f + Vector3.Up * 0.78f - forward with { Y = 0 } * 0.6f).Normalised;
    }

    public Vector3 TowardsLight(Quaternion eye) => FollowsCamera ? KeyFor(eye) : -Object.Forward;

    public void Draw(DrawList list) => list.Light ??= this;
}
