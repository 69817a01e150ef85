namespace DessertCounter.Platform.Particles;

public sealed partial class ParticleSystem : IDrawable
{
    static readonly Curve Dwindling = new((0.7f, 1f), (1f, 0f));

    /// <summary>Shown unlit on a square that faces the viewer.</summary>
    public Texture? Sprite { get; init; }

    /// <summary>One unit across, lit like anything else. With neither this nor a sprite, particles are glossy drops.</summary>
    public Model? Model { get; init; }

    /// <summary>Joins each drop to the next into one rope of liquid. Give it a single speed and no cone.</summary>
    public bool IsStream { get; init; }

    /// <summary>Lengthens a particle along its way, by this share for each unit per second of its speed.</summary>
    public float Stretch { get; init; }

    /// <summary>Multiplies the size, by the share of life gone. By default particles dwindle at the end.</summary>
    public Curve SizeOverLife { get; init; } = Dwindling;

    public Gradient? ColourOverLife { get; init; }

    /// <summary>Multiplies every particle's colour, also of those under way.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public int DrawOrder { get; init; } = Material.TranslucentOrder + 100;

    public void Draw(DrawList list)
    {
        Matrix4x4 toWorld = IsLocal ? Object.LocalToWorld : Matrix4x4.Identity;
        float scale = toWorld.X.Length();
        (Vector3 Position, float Size) previous = default;
        for (int i = 0; i < particles.Count; i++)
        {
            ref readonly Particle particle = ref Particles[i];
            float lived = particle.Age / particle.Life;
            float size = particle.Size * SizeOverLife.Evaluate(lived) * scale;
            Colour colour = particle.Colour * Tint * (ColourOverLife?.At(lived) ?? Colour.White);
            Vector3 position = Vector3.Transform(particle.Position, toWorld);
            Vector3 velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            Matrix4x4 pose = Pose(position, TurnOf(particle, velocity, list.EyeRotation),
                size, size * (1 + Stretch * velocity.Length()));

            if (Model is null)
                Add(list, new ModelPart(Sprite is null ? ParticleMeshes.Drop : ParticleMeshes.Card, new() { Texture = Sprite }),
                    colour, pose);
            for (int part = 0; part < Model?.Parts.Count; part++)
                Add(list, Model.Parts[part], colour, pose);
            if (IsStream && i > 0 && !particle.StartsStream)
            {
                Vector3 gap = position - previous.Position;
                pose = Pose(position - gap / 2, Quaternion.FromTo(Vector3.Up, gap), (size + previous.Size) / 2, gap.Length());
                Add(list, new ModelPart(ParticleMeshes.Link, new Material()), colour, pose);
            }
            previous = (position, size);
        }
    }

    static Matrix4x4 Pose(Vector3 position, Quaternion turn, float width, float length) =>
        Matrix4x4.CreateScale(width, length, width) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(position);

    Quaternion TurnOf(in Particle particle, Vector3 velocity, Quaternion eye)
    {
        float angle = particle.Spin == 0 ? 0 : particle.SpinAxis.X * 180 + particle.Spin * particle.Age;
        if (Sprite is not null)
        {
            Vector3 seen = Quaternion.Conjugate(eye) * velocity;
            float roll = Stretch > 0 ? MathF.Atan2(-seen.X,
                seen.Y) * Scalar.RadiansToDegrees : angle * MathF.Sign(particle.SpinAxis.Y);
            return eye * Quaternion.Euler(0, 0, roll);
        }
        // Drops lie along their way, so that those of a stream sit flush within its links.
        bool followsWay = (Stretch > 0 || IsStream) && velocity != Vector3.Zero;
        return followsWay ? Quaternion.FromTo(Vector3.Up, velocity) : Quaternion.AngleAxis(angle, particle.SpinAxis);
    }

    void Add(DrawList list, ModelPart part, Colour colour, in Matrix4x4 pose)
    {
        Material material = part.Material with
        { Colour = part.Material.Colour * colour, DrawOrder = DrawOrder, CastsShadow = IsStream };
        list.Items.Add(new DrawItem(part.Mesh, material, pose, Object.Position));
    }
}
