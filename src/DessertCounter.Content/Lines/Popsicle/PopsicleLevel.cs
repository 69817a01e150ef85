/*
 * Builds the popsicle level's tree of objects: places, machines and effects come first, then the
 * controllers that refer to them, and last the root that holds them. Mold, syrup and freezer
 * belong to the side station, shaker and platter to the main one.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The popsicle is molded and frozen at the side station, and topped on a platter at the main one.</summary>
[ShownIn(LevelType.Popsicle)]
public static class PopsicleLevel
{
    /// <summary>
    /// Build reads Drop, which is initialised after this field, so it must not run until the static
    /// fields are set.
    /// </summary>
    public static readonly Template Template = new(Build);

    /// <summary>
    /// Its tag must be the one that Molds puts on the syrup's surface.
    /// </summary>
    static readonly Template Drop = Dispenser.DropOnto(PopsicleSyrupController.SurfaceTag);

    static SceneObject Build()
    {
        Vector3 side = Places.SideStation, main = Places.MainStation;
        // A mold's foot reaches 2.15 from its middle, so at a height of 2.35 it comes down to 0.2,
        // on PopsicleProps.Base.
        SceneObject moldPlace = new SceneObject("Mold Place").At(side + Vector3.Up * 2.35f);
        SceneObject toppingPlace = new SceneObject("Topping Place").At(main + Vector3.Up * 0.42f);
        SceneObject machine = Dispenser.Build().At(side + Vector3.Up * 4.45f);
        SceneObject frost = Fx.Frost(1.3f).At(0, 1.4f);
        SceneObject freezer = PopsicleProps.Freezer.Object("Freezer").At(side).Hidden().With(frost);

        var syrup = new PopsicleSyrupController
        {
            PourPosition = machine.Child("Nozzle"),
            liquidDropPrefab = Drop,
            liquidPourSpeed = 4,
            liquidFillTime = 5,
        };
        // The shaker must exist before the level manager, whose initialiser adds the topping
        // controller to it.
        ShakerParts shakerParts = Shaker.Build(out SceneObject shaker, main + Vector3.Up * 2.7f, new Vector2(2.4f, 1.2f), spread: 0.7f,
            scale: 0.85f);

        var level = new PopsicleLevelManager
        {
            moldPosition = moldPlace,
            ingredientCount = 4,
            syrupController = syrup,
            syrupMachine = machine,
            freezer = freezer,
            freezeEffects = frost.Get<ParticleSystem>(),
            popsicleToppingController = shaker.Add(new PopsicleToppingController(shakerParts with { inputMultiplier = 1.5f })),
            popsicleToppingPosition = toppingPlace,
        };
        return new SceneObject("Popsicle Level").With(
            new SceneObject("Level Manager").With(level),
            new SceneObject("Syrup").With(syrup).Hidden(),
            PopsicleProps.Base.Object("Base").At(side),
            PopsicleProps.Placemat.Object("Placemat").At(side),
            PopsicleProps.Platter.Object("Platter").At(main),
            Ground.Under(main + Vector3.Up * 0.1f),
            Ground.Under(side),
            moldPlace, toppingPlace, machine, freezer, shaker);
    }
}
