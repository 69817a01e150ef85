namespace DessertCounter.Content.Lines;

/// <summary>The squeeze bottle, which turns about its middle.</summary>
[ShownIn(LevelType.SnowCone)]
public static class SyrupBottle
{
    /// <summary>From its middle to the nozzle's mouth.</summary>
    public const float Reach = 1.25f;

    /// <summary>
    /// It waits lying on its side, nozzle down, in the hand, so that pouring is a turn of the wrist to the tilt, which the
    /// arm would have to swing round through from upright.
    /// </summary>
    const float RestingTilt = -128;

    /// <summary>Its radius, for the hand, which closes round a bottle of <see cref="ChefHands.BottleRadius"/>.</summary>
    public const float Radius = 0.47f;

    /// <summary>Its heart faces +x, where the syrup is seen from.</summary>
    public static readonly Model Bottle = Model.From(() => Shape.Group(
        Shape.Lathe([(0, -0.85f), (Radius, -0.85f), (Radius, 0.28f), (0.26f, 0.56f), (0, 0.56f)], 0.17f, 36)
            .Wrapped(SnowConeSyrupCatalogue.Entries[0].bottleTexture, Finishes.Icing).Apart(),
        Shape.Lathe([(0, 0.5f), (0.31f, 0.5f), (0.31f, 0.74f), (0.14f, 0.76f), (0.055f, Reach), (0, Reach)], 0.035f, 64, (angle, y) =>
            1 + (y < 0.73f ? 0.03f * Cos(angle * 16) : 0)).Painted(Palette.Cream, Finishes.Plastic)).Turned(0, -90, 0));

    /// <summary>
    /// Round its middle, for the right hand. While it pours, the forearm leaves square to the bottle, to the lower right of the
    /// view and towards it: off the ice, and turning little as the bottle tips about x.
    /// </summary>
    static SceneObject Grip()
    {
        Vector3 forearm = new(0.45f, 0, -0.89f);
        // The hand's forearm leaves between its +x and its thumb's +y.
        Vector3 thumb = (forearm - Vector3.Cross(forearm, Vector3.Up)).Normalised;
        return new SceneObject("Grip").At(0, -0.3f).Turned(Quaternion.LookRotation(Vector3.Up, thumb));
    }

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
        SceneObject grip = Grip();
        controller = new SnowConeSyrupController
        {
            grip = grip,
            handSize = Radius / ChefHands.BottleRadius,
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
            Bottle.Object("Body").Turned(RestingTilt, 0, 0).With(grip),
            new SceneObject("Aim").At(nozzle).With(new Projector { Radius = 0.32f, Depth = fall, Colour = Palette.Lilac }),
            stream);
        return new SceneObject("Syrup").At(aim).With(boundary).With(bottle);
    }
}
