/*
 * Assembles the scene for the ice cream level and hands its parts to the level manager, which
 * refers to the controllers for pouring, rolling, filling and topping. The tools share the side
 * station, so the bowl, the machine and the stand start hidden while the dispenser is in view.
 * Heights are added up from the stand, the cone and the swirl, so a change to any of those moves
 * the tools above them.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The cone is pressed, dipped, filled and topped on one spot of the side station.</summary>
[ShownIn(LevelType.IceCreamCone)]
public static class IceCreamLevel
{
    /// <summary>
    /// Static fields are set in the order they are written, so Build must not run before Drop and
    /// Blob below have their values.
    /// </summary>
    public static readonly Template Template = new(Build);

    /// <summary>Where the lower end of a formed cone is, whichever way up: just clear of the dip bowl.</summary>
    public static readonly Vector3 HoverPoint = Places.SideStation + Vector3.Up * (ConeProps.StandHeight + ConeShape.Bottom);

    static readonly Template Drop = Dispenser.DropOnto("Ground");
    static readonly Template Blob = new(() => ConeProps.Blob.Object("Blob").With(new Cream()));

    static SceneObject Build()
    {
        Vector3 side = Places.SideStation;
        // The tip of the finished cream on a cone in the stand, 1.5 + 1.95 = 3.45 above the cone's
        // origin. The machine and the shaker are placed from here to clear it.
        Vector3 peak = side + Vector3.Up * (ConeProps.StandHeight + ConeShape.Rim + CreamSwirl.Height);

        SceneObject dispenser = Dispenser.Build().At(side + Vector3.Up * 3.4f);
        var pourer = new IceCreamPouringController
        {
            PourPosition = dispenser.Child("Nozzle"),
            liquidDropPrefab = Drop,
            liquidPourSpeed = 4,
            liquidFillTime = 3.6f,
        };
        var roller = new IceCreamRolling();

        // Coating and splash are children of the bowl, so they are hidden and moved along with it.
        SceneObject coating = ConeProps.Coating.Object("Coating").At(0, ConeProps.DipLevel);
        SceneObject splash = Fx.Splash(0.8f).At(0, ConeProps.DipLevel);
        SceneObject bowl = ConeProps.Bowl.Object("Dip Bowl").At(side).Hidden().With(coating, splash);

        // The nozzle belongs to the head, so the point where cream appears follows the head when
        // it moves.
        SceneObject head = ConeProps.CreamMachine.Object("Head").With(new SceneObject("Nozzle").At(0, 0.02f));
        SceneObject machine = new SceneObject("Cream Machine").At(peak + Vector3.Up * 0.2f).Hidden().With(head);
        SceneObject stand = ConeProps.Stand.Object("Stand").At(side).Hidden().With(ConeProps.Collar.Object("Collar"));

        ShakerParts parts = Shaker.Build(out SceneObject shaker, peak + Vector3.Up * 0.3f, new Vector2(0.9f, 0.9f), spread: 0.95f,
            scale: 0.72f);
        var level = new IceCreamLevelManager
        {
            pouringController = pourer,
            liquidMachine = dispenser,
            rollingController = roller,
            dippingBowl = bowl,
            dippingLiquid = coating,
            dippingParticles = splash.Get<ParticleSystem>(),
            dipSensitivity = 1.4f,
            fillingController =
                head.Add(new IceCreamFilling { creamPour = Blob, moveTime = 4.9f, creamSpawnPoint = head.Child("Nozzle") }),
            iceCreamMachine = machine,
            coneStand = stand,
            toppingController =
                shaker.Add(new IceCreamToppingController(parts with { inputMultiplier = 0.9f, maxToppingCount = 16 })),
        };
        return new SceneObject("Ice Cream Level").With(
            new SceneObject("Level Manager").With(level),
            new SceneObject("Tools").With(pourer, roller),
            Ground.Under(side + Vector3.Up * 0.45f),
            ConeProps.Mat.Object("Mat").At(side),
            dispenser, bowl, machine, stand, shaker);
    }
}
