using System.Runtime.InteropServices;

namespace DessertCounter.Platform.Particles;

/// <summary>
/// Throws out particles: a <see cref="Burst"/> at the start, a <see cref="Rate"/> while it plays, or both. Playing,
/// stopping and clearing reach the systems below it too. It has dice of its own, so play never depends on an effect.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    const int MostReserved = 512;

    readonly List<Particle> particles = [];
    Dice? dice;
    float time;
    float owed;
    bool burstIsDue;
    bool startsStream;
    Vector3 lastOrigin;

    /// <summary>Off, it waits for <see cref="Play"/>.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Seconds before it starts to emit.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which it emits, or between bursts if it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }
    public int Burst { get; init; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>The three radii of the ellipsoid in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In its object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees by which a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; init; }

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 0.3f;

    /// <summary>Degrees per second, either way round. A particle that spins also starts at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Units per second squared, downwards; negative rises. The physics' gravity does not count.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; init; }

    public ParticleColour StartColour { get; set; } = Colour.White;

    /// <summary>If given, each particle's colour is multiplied by one of these.</summary>
    public IReadOnlyList<Colour> Assortment { get; init; } = [];

    /// <summary>On, particles move and scale with the object; off, they stay behind in the world.</summary>
    public bool IsLocal { get; init; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    Vector3 Origin => IsLocal ? Vector3.Zero : Object.Position;

    /// <summary>A looping system that is emitting just goes on; any other starts again.</summary>
    public void Play() => ForEach(Object, static system => system.Begin());

    /// <summary>Shows it, and plays it unless it is emitting already. Fit to be called every frame.</summary>
    public void KeepPlaying()
    {
        Object.Show();
        if (!IsEmitting)
            Play();
    }

    /// <summary>Particles that are under way live on, unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        ForEach(Object, static system => system.IsEmitting = false);
        if (clear)
            Clear();
    }

    public void Clear() => ForEach(Object, static system => system.particles.Clear());

    /// <summary>Sets <see cref="StartColour"/> here and on every system below.</summary>
    public void SetStartColours(ParticleColour colour) => ForEach(Object, system => system.StartColour = colour);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        float delta = Time.Delta;
        if (!IsPlaying || delta == 0)
            return;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
            Advance(ref particle, delta);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (IsEmitting)
            Emit(delta);
    }

    static void ForEach(SceneObject tree, Action<ParticleSystem> act)
    {
        for (int i = 0; i < tree.Components.Count; i++)
        {
            if (tree.Components[i] is ParticleSystem system)
                act(system);
        }
        for (int i = 0; i < tree.Children.Count; i++)
            ForEach(tree.Children[i], act);
    }

    void Begin()
    {
        if (!IsRunning || (IsEmitting && Loops))
            return;
        (IsEmitting, burstIsDue, startsStream) = (true, true, true);
        (time, owed) = (-Delay, 0);
        // Sized once for what is alive at a time; grown a step at a time, it would leave half its memory behind.
        particles.EnsureCapacity(Math.Clamp(Burst + (int)MathF.Ceiling(Rate * Life.Max), 0, MostReserved));
    }

    void Emit(float delta)
    {
        time += delta;
        if (time < 0)
            return;
        dice ??= new Dice((int)World.Clock.Frame * 31 + (int)(Object.Position.Length() * 997) + Burst);
        if (startsStream)
            lastOrigin = Origin;
        for (int i = 0; burstIsDue && i < Burst; i++)
            Spawn(dice, Origin, age: 0);

        // Each starts where and when it was due within the step, which keeps a fast stream even.
        for (owed += Rate * delta; owed >= 1; owed--)
        {
            float age = (owed - 1) / Rate;
            Spawn(dice, Vector3.Mix(Origin, lastOrigin, age / delta), age);
        }
        lastOrigin = Origin;
        burstIsDue = time >= Duration;
        if (burstIsDue)
            (time, IsEmitting) = (time - Duration, Loops);
    }

    void Spawn(Dice chance, Vector3 origin, float age)
    {
        Quaternion turn = IsLocal ? Quaternion.Identity : Object.Rotation;
        float rise = chance.Range(MathF.Cos(Cone * Scalar.DegreesToRadians), 1);
        Vector2 sideways = chance.Direction.XZ.Normalised * MathF.Sqrt(MathF.Max(0, 1 - rise * rise));
        Vector3 heading = Quaternion.FromTo(Vector3.Up, Direction) * new Vector3(sideways.X, rise, sideways.Y);
        var particle = new Particle
        {
            Position = origin + turn * (chance.Direction * Area * MathF.Cbrt(chance.Value)),
            Velocity = turn * heading * Speed.Draw(chance),
            Life = Life.Draw(chance),
            Size = Size.Draw(chance),
            Spin = Spin.Draw(chance),
            SpinAxis = chance.Direction,
            Colour = StartColour.Draw(time / Duration, chance) * (Assortment.Count > 0 ? chance.Pick(Assortment) : Colour.White),
            StartsStream = startsStream,
        };
        startsStream = false;
        Advance(ref particle, age);
        particles.Add(particle);
    }

    void Advance(ref Particle particle, float seconds)
    {
        Vector3 before = particle.Velocity;
        particle.Velocity = before * MathF.Exp(-Drag * seconds) + Vector3.Down * Gravity * seconds;
        particle.Position += (before + particle.Velocity) / 2 * seconds;
        particle.Age += seconds;
    }
}
