/*
 * Gives each drivable aspect of an object the same Vector4 form, so that Rig can animate it
 * without knowing its kind. Rig reads the rest value when it binds a channel, resolves each
 * sampled key against it, mixes from the remembered pose during a fade and writes the result.
 * Record equality decides which clips share a channel.
 */
namespace DessertCounter.Platform.Animation;

/// <summary>Something about an object that a clip can drive. Equal properties of one object blend between states.</summary>
public abstract record Property
{
    public static Property Position { get; } = new PositionProperty();
    public static Property Rotation { get; } = new RotationProperty();
    public static Property Scale { get; } = new ScaleProperty();
    /// <summary>
    /// A fade blends the 0 and 1 as well, so the object switches halfway: going from hidden to
    /// shown, a mix of 0.3 still hides it.
    /// </summary>
    public static Property Visibility { get; } = Number(target => target.IsActiveSelf ? 1 : 0,
        (target, on) => target.SetActive(on >= 0.5f));

    /// <summary>
    /// Separate calls with one index compare equal, so clips need not share the instance.
    /// </summary>
    public static Property Morph(int index) => new MorphProperty(index);

    /// <summary>Any number, such as an alpha. Keep it in a field if several clips are to blend it.</summary>
    public static Property Number(Func<SceneObject, float> read, Action<SceneObject, float> write) => new NumberProperty(read, write);

    internal abstract Vector4 Read(SceneObject target);

    internal abstract void Write(SceneObject target, Vector4 value);

    /// <summary>What a key's value comes to for an object that rests at <paramref name="rest"/>.</summary>
    internal virtual Vector4 Resolve(Vector4 rest, Vector3 key) => new(key, 0);

    internal virtual Vector4 Mix(Vector4 from, Vector4 to, float t) => Vector4.Lerp(from, to, t);

    sealed record PositionProperty : Property
    {
        internal override Vector4 Read(SceneObject target) => new(target.LocalPosition, 0);
        internal override void Write(SceneObject target, Vector4 value) => target.LocalPosition = value.AsVector3();
        /// <summary>
        /// Two tracks on one target add up, since Rig passes the first one's result as the second's
        /// rest.
        /// </summary>
        internal override Vector4 Resolve(Vector4 rest, Vector3 key) => rest + new Vector4(key, 0);
    }

    sealed record RotationProperty : Property
    {
        internal override Vector4 Read(SceneObject target) => target.LocalRotation.AsVector4();
        internal override void Write(SceneObject target, Vector4 value) => target.LocalRotation = value.AsQuaternion();
        internal override Vector4 Resolve(Vector4 rest, Vector3 key) => (rest.AsQuaternion() * Quaternion.Euler(key)).AsVector4();

        /// <summary>
        /// Blending the four components separately would not keep a unit quaternion, so rotations
        /// need their own mix.
        /// </summary>
        internal override Vector4 Mix(Vector4 from, Vector4 to, float t) =>
            Quaternion.Mix(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4();
    }

    sealed record ScaleProperty : Property
    {
        internal override Vector4 Read(SceneObject target) => new(target.LocalScale, 0);
        internal override void Write(SceneObject target, Vector4 value) => target.LocalScale = value.AsVector3();
        /// <summary>
        /// A factor of 1 keeps the rest size; a rest of 2 with a key of 1.5 gives 3.
        /// </summary>
        internal override Vector4 Resolve(Vector4 rest, Vector3 key) => rest * new Vector4(key, 0);
    }

    sealed record MorphProperty(int Index) : Property
    {
        internal override Vector4 Read(SceneObject target) => new(target.Get<MeshRenderer>().GetMorphWeight(Index));
        internal override void Write(SceneObject target, Vector4 value) => target.Get<MeshRenderer>().SetMorphWeight(Index, value.X);
    }

    /// <summary>
    /// Equality compares the delegates, so lambdas written separately make separate channels even
    /// if they do the same.
    /// </summary>
    sealed record NumberProperty(Func<SceneObject, float> Getter, Action<SceneObject, float> Setter) : Property
    {
        internal override Vector4 Read(SceneObject target) => new(Getter(target));
        internal override void Write(SceneObject target, Vector4 value) => Setter(target, value.X);
    }
}
