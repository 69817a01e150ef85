namespace DessertCounter.Content.Lines;

/// <summary>The cake stays on its stand at the side station, and its tools come to it.</summary>
public static class CakeLevel
{
    public static readonly Template Template = new(Build);

    static SceneObject Build()
    {
        const float JugLift = 1.45f, ToppingScale = 1.55f;
        Vector3 top = Places.SideStation + Vector3.Up * Cake.IcedY;
        CornerCream[] borders = [.. CakeBorder.All.Select(border => border.Build())];
        SceneObject cake = Cake.Build().With(borders.Select(border => border.cream));
        SceneObject stream = Fx.Stream(0.26f, JugLift + 0.2f, speed: 1.5f).At(0, Cake.IcedY + JugLift - 0.06f)
            .With(CreamJug.Ripples().At(0, 0.04f - JugLift));
        SceneObject jug = CreamJug.Jug.Object("Jug").At(0.02f, Cake.IcedY + JugLift).Turned(0, -22, 24).Scaled(0.92f).Hidden();
        SceneObject piper = new SceneObject("Piper").At(6, Cake.IcedY + 0.42f).Hidden()
            .With(Piping.Bag.Object("Bag").Turned(10, 0, -22).Scaled(1.1f));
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
                liquidParticles = stream.Get<ParticleSystem>(),
            }),
            cornerCreamController = piper.Add(new CakeCreamController { cornerCreams = borders, moveTime = 4 }),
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
            new SceneObject("Level Manager").With(level), Ground.Under(Vector3.Zero), cake, jug, stream, piper, decorating, topping);
    }
}
