/*
 * Models the squeeze bottle and builds the scene object that pours it over the plate. Build works
 * back from the pouring pose: it tips the bottle, finds where the spout and the stream's landing
 * point then lie, and sets the target so that the stream comes down at the plate's centre. The
 * controller gets these results together with the stream's particle system.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The squeeze bottle from which the liquid is poured.</summary>
[ShownIn(LevelType.Regular)]
public static class PouringBottle
{
    const float Radius = ChefHands.BottleRadius;
    /// <summary>
    /// The spout's tip above the bottle's origin. The model and Build share it, so the stream
    /// starts where the tip is drawn.
    /// </summary>
    const float SpoutY = 2.35f;
    /// <summary>
    /// How far the bottle's origin hangs above the plate's centre while it pours.
    /// </summary>
    const float Height = 4.3f;

    /// <summary>The way it tips: at right angles to the forearm, which so stays clear of the plate.</summary>
    static readonly Vector3 Forwards = new Vector3(0.66f, 0, -0.75f).Normalised;

    public static readonly Model Bottle = Model.From(() =>
    [
        Shape.Lathe([(0, -1.45f), (Radius, -1.45f), (Radius, 0.95f), (0.42f, 1.35f), (0, 1.35f)], 0.26f, step: 0.3f)
            .Wrapped(Flecks.None, Finishes.Icing).Apart(),
        Shape.Lathe([(Radius, -0.85f), (Radius + 0.015f, -0.83f), (Radius + 0.015f, 0.55f), (Radius, 0.57f)], 0)
            .Wrapped(Label, Finishes.Paper),
        Shape.Lathe([(0, 1.25f), (0.5f, 1.25f), (0.5f, 1.62f), (0.24f, 1.66f), (0.11f, SpoutY), (0, SpoutY)], 0.05f, 64, (angle, y) =>
            1 + (y < 1.61f ? 0.03f * Cos(angle * 16) : 0)).Painted(Palette.Cream, Finishes.Plastic),
    ]);

    /// <summary>Where the stream lands, liquid wells up and sinks back into the puddle.</summary>
    static readonly Model Welling = Model.From(() => Shape.Ellipsoid(0.5f, 0.17f, 0.5f, sides: 20).Finished(Finishes.Icing),
        occlusion: false);

    static Texture Label => field ??= Texture.Drawn(512, 150, Palette.Cream, canvas =>
    {
        for (int i = 0; i < 4; i++)
            canvas.Stamp(Outline.Heart(36), 64 + i * 128, 75, Palette.Pink);
        // The discs sit by turns on the two long edges, and 32 steps of 16 fill the 512 across, so
        // the border carries on over the label's seam.
        for (int i = 0; i < 32; i++)
            canvas.Disc(8 + i * 16, i % 2 * 150, 9, Palette.Mint);
    });

    public static BottleController Build()
    {
        Quaternion tilted = Tipped(135);
        Vector3 spout = tilted * Vector3.Up * SpoutY;
        // Relative to the bottle's origin: 4.2 below it, which is 0.1 above the plate's centre
        // once the bottle hangs at 4.3.
        Vector3 landing = (spout + Forwards * 0.33f) with { Y = 0.1f - Height };
        // Taking away the landing point's sideways offset puts the landing, not the bottle, over
        // the centre.
        Vector3 target = ColdPlate.Centre + new Vector3(-landing.X, Height, -landing.Z);

        SceneObject grip = new SceneObject("Grip").At(0, -0.3f)
            .Turned(Quaternion.Euler(0, ColdPlate.FacingYaw, 0) * Quaternion.Euler(-90, 0, 0));
        // At 135 degrees the tip lies about 1.66 below the origin, which leaves a fall of about
        // 2.64. Splash and pool are children of the stream, hence their places relative to the
        // spout.
        SceneObject stream = Fx.Stream(0.3f, fall: Height + spout.Y, tilted * Vector3.Up, speed: 1.6f).At(spout).With(
            Fx.Splash(0.7f, loops: true).At(landing - spout),
            Pool().At(landing - spout));
        return new SceneObject("Bottle").At(target + new Vector3(4, 2, 13)).With(
            new SceneObject("Body").With(Bottle.Object("Bottle"), grip),
            new SceneObject("Aim").At(landing with { Y = -2 }).With(new Projector { Radius = 0.6f }),
            stream)
            .Add(new BottleController
            {
                HandPosition = grip,
                TargetPosition = target,
                EndLocation = target + new Vector3(4, 2, 13),
                TiltRotation = tilted.EulerAngles,
                startTiltRotation = Tipped(40).EulerAngles,
                liquidParticles = stream.Get<ParticleSystem>(),
                liquidSpreadScale = new(Mixture.PuddleRadius, 1, Mixture.PuddleRadius),
                liquidSpeedWhilePouring = -0.2f,
                inputMultiplier = 1.8f,
                startMoveTime = 0.6f,
                endMoveTime = 0.6f,
            });
    }

    /// <summary>
    /// Turns up towards Forwards: 90 degrees lays the bottle level, and 135 points its spout
    /// halfway down.
    /// </summary>
    static Quaternion Tipped(float degrees) => Quaternion.AngleAxis(degrees, Vector3.Cross(Vector3.Up, Forwards));

    /// <summary>
    /// With 22 blobs a second that live 1.1 seconds, about 24 overlap at a time, which hides that
    /// each one swells and shrinks.
    /// </summary>
    static SceneObject Pool() => Fx.Of("Pool", new()
    {
        PlaysWhenShown = false,
        Model = Welling,
        Delay = 0.3f,
        Loops = true,
        Rate = 22,
        Speed = 0,
        Life = 1.1f,
        Size = (0.9f, 1.15f),
        SizeOverLife = new Curve((0f, 0.4f), (0.25f, 1f, Ease.OutQuad), (1f, 0f, Ease.InQuad)),
    });
}
