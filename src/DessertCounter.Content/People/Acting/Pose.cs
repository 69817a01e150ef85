namespace DessertCounter.Content.People;

/// <summary>All of a figure at one moment. Angles are degrees: negative x bows, positive y turns to its right, z tilts.</summary>
readonly record struct Pose(Gesture Left, Gesture Right, Expression Face)
{
    public float Hop { get; init; }
    public float Facing { get; init; }
    public Vector3 Torso { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>How far the left leg is ahead and the right one behind.</summary>
    public float Stride { get; init; }

    /// <summary>1 while the right hand has a dessert to carry.</summary>
    public float Carrying { get; init; }

    /// <summary>1 while a popsicle in the fist is turned about its stick to show its face to the camera.</summary>
    public float Showing { get; init; }

    /// <summary>1 is green with sickness, -1 red with heat.</summary>
    public float Complexion { get; init; }

    /// <summary>At 1 the cheeks are puffed out with what wants to come up.</summary>
    public float Swell { get; init; }

    public static Pose Mix(in Pose from, in Pose to, float t) => new(
        Gesture.Mix(from.Left, to.Left, t), Gesture.Mix(from.Right, to.Right, t), Expression.Mix(from.Face, to.Face, t))
    {
        Hop = float.Lerp(from.Hop, to.Hop, t),
        Facing = float.Lerp(from.Facing, to.Facing, t),
        Torso = Vector3.Lerp(from.Torso, to.Torso, t),
        Head = Vector3.Lerp(from.Head, to.Head, t),
        Stride = float.Lerp(from.Stride, to.Stride, t),
        Carrying = float.Lerp(from.Carrying, to.Carrying, t),
        Showing = float.Lerp(from.Showing, to.Showing, t),
        Complexion = float.Lerp(from.Complexion, to.Complexion, t),
        Swell = float.Lerp(from.Swell, to.Swell, t),
    };
}
