namespace DessertCounter.Content.Lines;

/// <summary>The cake stays on its stand at the side station, and its tools come to it.</summary>
[ShownIn(LevelType.Cake)]
public static class CakeLevel
{
    public static readonly Template Template = new(Build);

    /// <summary>
    /// A lilac cloth under the stand, reaching well towards the camera, with a cake server left on its near end: a tall screen
    /// sees far over the worktop in front of the cake, which was bare tiles. Nothing on it looks like a decoration. The server
    /// lies across, near enough to the camera that a strip, when it shows, hides it whole, rather than leave its handle
    /// peeping out between the strip and the DONE button, and is small enough, and far enough, that a wide screen shows it whole.
    /// </summary>
    static readonly Model Cloth = Model.From(() =>
    [
        Shape.Sheet(7.4f, 9, columns: 18, rows: 22).FaceUp().At(0, 0.015f, -2.6f)
            .Textured(Texture.Gingham(Palette.Cream, 0xD2C0FA), p => p.XZ / 1.3f, Finishes.Cloth)
            .WithMaterial(material => material with { CastsShadow = false }),
        CakeServer().Scaled(0.85f).Turned(0, 95, 0).At(0.8f, 0.02f, -3.2f),
    ]);

    /// <summary>A steel blade on a pink handle, lying flat with the blade towards +z.</summary>
    static Shape CakeServer() =>
    [
        Shape.Extrude(Outline.Rectangle(0.8f, 1.1f, 0.3f), 0.05f, 0.02f).FaceUp().At(0, 0.03f, 0.55f)
            .Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Pill(new(0, 0.12f, -0.1f), new(0, 0.14f, -1.5f), 0.12f, 0.15f).Painted(Palette.Pink, Finishes.Plastic),
    ];

    static SceneObject Build()
    {
        const float JugLift = 1.45f, ToppingScale = 1.55f;
        Vector3 top = Places.SideStation + Vector3.Up * Cake.IcedY;
        CornerCream[] borders = [.. CakeBorder.All.Select(border => border.Build())];
        SceneObject cake = Cake.Build().With(borders.Select(border => border.cream));
        SceneObject stream = Fx.Stream(0.26f, JugLift + 0.2f, speed: 1.5f).At(0, Cake.IcedY + JugLift - 0.06f)
            .With(CreamJug.Ripples().At(0, 0.04f - JugLift));
        SceneObject jugGrip = CreamJug.Grip();
        SceneObject jug = CreamJug.Jug.Object("Jug").With(jugGrip)
            .At(0.02f, Cake.IcedY + JugLift).Turned(0, -22, 24).Scaled(0.92f).Hidden();
        // A fist round the twisted neck of the bag, above its shoulder, squeezing it, the arm going up from there.
        SceneObject bagGrip = ChefHands.GripFromAbove(Vector3.Up * 1.92f);
        SceneObject piper = new SceneObject("Piper").At(6, Cake.IcedY + 0.42f).Hidden()
            .With(Piping.Bag.Object("Bag").Turned(10, 0, -22).Scaled(1.1f).With(bagGrip));
        SceneObject decorating = new SceneObject("Decorations").Hidden();
        ShakerParts shakerParts = Shaker.Build(out SceneObject shaker, Vector3.Up * (Cake.IcedY + 1.9f), new Vector2(1.9f, 1.8f), spread: 1,
            scale: 0.8f);

        var level = new CakeLevelManager
        {
            cake = cake,
            cream = cake.Child("Cream").Get<MeshRenderer>(),
            pouringCup = jug.Add(new CakePouringController
            {
                TiltRotation = new(0, -22, 62),
                grip = jugGrip,
                liquidParticles = stream.Get<ParticleSystem>(),
            }),
            cornerCreamController = piper.Add(new CakeCreamController { cornerCreams = borders, grip = bagGrip, moveTime = 4 }),
            cakeDecorationController = decorating.Add(new CakeDecorationController
            {
                decorations = CakeDecorations.All,
                dragPlanePosition = top,
                waitingPosition = top + new Vector3(-0.9f, -0.6f, -3),
            }),
            toppingController = shaker.Add(new CakeToppingController(shakerParts with { inputMultiplier = 1.5f })),
        };
        // Pieces take the scale of what the shaker is in, and a cake needs bolder ones than a cone.
        SceneObject topping = new SceneObject("Topping").Scaled(ToppingScale)
            .With(shaker.At(shaker.LocalPosition / ToppingScale).Scaled(1 / ToppingScale));
        return new SceneObject("Cake Level").At(Places.SideStation).With(
            new SceneObject("Level Manager").With(level), Ground.Under(Vector3.Zero), Cloth.Object("Cloth"), cake, jug, stream, piper,
            decorating, topping);
    }
}
