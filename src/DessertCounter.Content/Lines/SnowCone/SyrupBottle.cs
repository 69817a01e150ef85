namespace DessertCounter.Content.Lines;

/// <summary>The squeeze bottle, which turns about its middle.</summary>
public static class SyrupBottle
{
    /// <summary>From its middle to the nozzle's mouth.</summary>
    public const float Reach = 1.25f;

    /// <summary>Its heart faces +x, where the syrup is seen from.</summary>
    public static readonly Model Bottle = Model.From(() => Shape.Group(
        Shape.Lathe([(0, -0.85f), (0.47f, -0.85f), (0.47f, 0.28f), (0.26f, 0.56f), (0, 0.56f)], 0.17f, 36)
            .Wrapped(SnowConeSyrupCatalogue.Entries[0].bottleTexture, Finishes.Icing).Apart(),
        Shape.Lathe([(0, 0.5f), (0.31f, 0.5f), (0.31f, 0.74f), (0.14f, 0.76f), (0.055f, Reach), (0, Reach)], 0.035f, 64, (angle, y) =>
            1 + (y < 0.73f ? 0.03f * Cos(angle * 16) : 0)).Painted(Palette.Cream, Finishes.Plastic)).Turned(0, -90, 0));

    /// <summary>The syrup seen through the bottle, behind a band with a heart.</summary>
    public static Texture Label(Colour syrup) => Texture.Drawn(384, 184, syrup, canvas =>
    {
        canvas.Panel(192, 104, 400, 92, 0, Palette.Cream);
        canvas.Panel(192, 66, 400, 4, 0, syrup.Darker(0.2f));
        canvas.Panel(192, 142, 400, 4, 0, syrup.Darker(0.2f));
        canvas.Stamp(Outline.Heart(27), 192, 104, syrup.Darker(0.1f));
        foreach (int x in (int[])[104, 138, 246, 280])
            canvas.Disc(x, 104, 6, syrup.Darker(0.1f));
    });

    /// <param name="aim">Where the nozzle's mouth is when the bottle is tipped over the middle of its range.</param>
    /// <param name="range">How far the stream can be steered each way.</param>
    /// <param name="fall">From the nozzle to where the stream is hidden, wherever it is steered.</param>
    public static SceneObject Build(Vector3 aim, float range, float fall, out SnowConeSyrupController controller)
    {
        var tilt = new Vector3(-146, 0, 0);
        Vector3 nozzle = Quaternion.Euler(tilt) * Vector3.Up * Reach;
        SceneObject splash = Fx.Splash(0.45f, loops: true).At(0, -1, 0);
        SceneObject stream = Fx.Stream(0.15f, fall, speed: 3).At(nozzle).With(splash);
        // The controller keeps these margins from the box's faces.
        var boundary = new BoxCollider(Bounds.Between(new(0.1f - range, 0, -range - 0.4f), new(range + 1.5f, 0, range + 0.4f)))
        {
            Enabled = false,
        };
        controller = new SnowConeSyrupController
        {
            TargetPosition = aim - nozzle,
            TiltRotation = tilt,
            boundary = boundary,
            liquidParticles = stream.Get<ParticleSystem>(),
            splash = splash,
            paintSphere = new Brush { Radius = 0.5f, Hardness = 0.1f },
            inputMultiplier = 1.5f,
            startMoveTime = 0.45f,
        };
        SceneObject bottle = new SceneObject("Bottle").At(-nozzle + new Vector3(0, 1, 5)).Hidden().With(controller).With(
            Bottle.Object("Body").Turned(-22, 0, 0),
            new SceneObject("Aim").At(nozzle).With(new Projector { Radius = 0.32f, Depth = fall, Colour = Palette.Lilac }),
            stream);
        return new SceneObject("Syrup").At(aim).With(boundary).With(bottle);
    }
}
