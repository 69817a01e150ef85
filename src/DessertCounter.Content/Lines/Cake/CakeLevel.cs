namespace DessertCounter.Content.Lines;

/// <summary>The cake stays on its stand at the side station, and its tools come to it.</summary>
[ShownIn(LevelType.Cake)]
public static class CakeLevel
{
    public static readonly Template Template = new(Build);

    /// <summary>
    /// A lilac cloth under the stand, reaching well towards the camera: a tall screen sees far over the worktop in front of the
    /// cake, which was bare tiles. Nothing lies on it: whatever lies near enough to show whole on a wide screen while the cream
    /// is poured peeps out between the strip and the DONE button once they show, on a wide screen and a tall one.
    /// </summary>
    static readonly Model Cloth = Model.From(() => Shape.Sheet(7.4f, 9, columns: 18, rows: 22).FaceUp().At(0, 0.015f, -2.6f)
        .Textured(Texture.Gingham(Palette.Cream, 0xD2C0FA), p => p.XZ / 1.3f, Finishes.Cloth)
        .WithMaterial(material => material with { CastsShadow = false }));

    /// <summary>
    /// Round the bag's body under its pleats, where the right hand squeezes it, the fingers across its front. The forearm
    /// leaves square to the bag, to the right and a little away from the view, so that it crosses the view nearly level: an
    /// arm that went up along the bag from its neck passed behind the progress bar while the far side of the border was piped.
    /// </summary>
    static SceneObject BagGrip()
    {
        Vector3 forearm = new Vector3(1, 0, 0.4f).Normalised;
        // The hand's forearm leaves between its +x and its thumb's +y, and the nozzle is at its +z.
        Vector3 thumb = (forearm - Vector3.Cross(forearm, Vector3.Down)).Normalised;
        return new SceneObject("Grip").At(0, 1.38f).Turned(Quaternion.LookRotation(Vector3.Down, thumb));
    }

    static SceneObject Build()
    {
        // The jug pours from low over the cake, so that the hand on its handle stays below the progress bar.
        const float JugLift = 1.05f, ToppingScale = 1.55f;
        Vector3 top = Places.SideStation + Vector3.Up * Cake.IcedY;
        CornerCream[] borders = [.. CakeBorder.All.Select(border => border.Build())];
        SceneObject cake = Cake.Build().With(borders.Select(border => border.cream));
        SceneObject stream = Fx.Stream(0.26f, JugLift + 0.2f, speed: 1.5f).At(0, Cake.IcedY + JugLift - 0.06f)
            .With(CreamJug.Ripples().At(0, 0.04f - JugLift));
        SceneObject jugGrip = CreamJug.Grip();
        SceneObject jug = CreamJug.Jug.Object("Jug").With(jugGrip)
            .At(0.02f, Cake.IcedY + JugLift).Turned(0, -22, 24).Scaled(0.92f).Hidden();
        // The bag leans its top to the right and a little towards the view, which keeps its twisted end below the
        // progress bar's star while the far side is piped.
        SceneObject bagGrip = BagGrip();
        SceneObject piper = new SceneObject("Piper").At(6, Cake.IcedY + 0.42f).Hidden()
            .With(Piping.Bag.Object("Bag").Turned(-15, 0, -36).Scaled(1.1f).With(bagGrip));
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
