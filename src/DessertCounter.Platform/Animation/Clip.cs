namespace DessertCounter.Platform.Animation;

/// <summary>
/// A named motion, built once and shared. A target is the name of an object below the animator, or <see cref="Self"/>.
/// Poses are relative to where the template put the target: moves add, turns follow, scales multiply. Times are seconds.
/// </summary>
public sealed class Clip(string name, float length)
{
    public const string Self = "";

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loops { get; init; }

    /// <summary>Seconds over which the pose blends in from whatever came before.</summary>
    public float FadeIn { get; init; }

    /// <summary>The animator's parameter that multiplies this clip's speed. It starts at 0.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The state that follows, one frame after this one has been seen to end.</summary>
    public string? Next { get; init; }

    internal List<(string Target, Property Property, Func<float, Vector3> Sample)> Tracks { get; } = [];
    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    public Clip Move(string target, params Key[] offsets) => Drive(target, Property.Position, offsets);

    public Clip Move(string target, Func<float, Vector3> offsetAt) => Drive(target, Property.Position, offsetAt);

    /// <summary>The Euler angles themselves are blended, so a key may be several turns away.</summary>
    public Clip Turn(string target, params Key[] degrees) => Drive(target, Property.Rotation, degrees);

    public Clip Turn(string target, Func<float, Vector3> degreesAt) => Drive(target, Property.Rotation, degreesAt);

    public Clip Scale(string target, params Key[] factors) => Drive(target, Property.Scale, factors);

    public Clip Scale(string target, Func<float, Vector3> factorsAt) => Drive(target, Property.Scale, factorsAt);

    public Clip Morph(string target, int index, params Key[] weights) => Drive(target, Property.Morph(index), weights);

    /// <summary>The target is active between the two times and hidden for the rest of the clip.</summary>
    public Clip Show(string target, float from, float until = float.MaxValue) =>
        Drive(target, Property.Visibility, time => new Vector3(time >= from && time < until ? 1 : 0));

    public Clip Drive(string target, Property property, params Key[] keys) => Drive(target, property, new Curve(keys).Sample);

    public Clip Drive(string target, Property property, Func<float, Vector3> valueAt)
    {
        Tracks.Add((target, property, valueAt));
        return this;
    }

    /// <summary>Calls the nearest <typeparamref name="T"/>: on the animator's object, else below it, else above it.</summary>
    public Clip Event<T>(float time, Action<T> call) where T : class => Event(time, owner =>
        call(owner.FindInChildren<T>(includeInactive: true) ?? owner.FindInParents<T>() ?? owner.Get<T>()));

    /// <summary>The call is given the animator's object. Add events in the order of their times.</summary>
    public Clip Event(float time, Action<SceneObject> call)
    {
        Events.Add((time, call));
        return this;
    }
}
