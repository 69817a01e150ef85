namespace DessertCounter.Content.Lines;

/// <summary>What every regular level has around its ingredient's package: the plate, the tools, the food, the cup and the shaker.</summary>
sealed class RegularRig
{
    public required SceneObject Plate { get; init; }
    public required SceneObject Boundary { get; init; }
    public required SceneObject EffectsArea { get; init; }
    public required BottleController Bottle { get; init; }
    public required SceneObject Puddle { get; init; }
    public required SpatulaManager Spatulas { get; init; }
    public required SceneObject Crumbs { get; init; }
    public required SceneObject Squashed { get; init; }
    public required SceneObject Pile { get; init; }
    public required SceneObject Spread { get; init; }
    public required SceneObject Sheet { get; init; }
    public required SceneObject Cups { get; init; }
    public required RegularToppingController Toppings { get; init; }

    public static RegularRig Build()
    {
        SpatulaManager spatulas = SpatulaRig.Build(out SpatulaBoxCast probe);
        ShakerParts shakerParts = Shaker.Build(out SceneObject shaker, ServingCup.Place + Vector3.Up * 4.7f, new Vector2(2.2f), spread: 1,
            scale: 0.95f);
        return new RegularRig
        {
            Plate = ColdPlate.Build(),
            Boundary = ColdPlate.Boundary(),
            EffectsArea = new SceneObject("Effects Area").At(ColdPlate.Centre).With(new BoxCollider(4, 1, 4) { Enabled = false }),
            Bottle = PouringBottle.Build(),
            Puddle = PlateFood.Puddle(probe),
            Spatulas = spatulas,
            Crumbs = new SceneObject("Crumbs").At(ColdPlate.Centre + Vector3.Up * 0.5f),
            Squashed = new SceneObject("Squashed"),
            Pile = PlateFood.Pile(probe),
            Spread = PlateFood.Spread(probe),
            Sheet = PlateFood.FrozenSheet(),
            Cups = ServingCup.Build(),
            // A drag is read at a depth of the camera's own z, which the view of the cup, standing back on the worktop, keeps
            // small: this much more keeps the tin under the finger.
            Toppings = shaker.Add(new RegularToppingController(shakerParts with { inputMultiplier = 4.4f })),
        };
    }

    /// <summary>The level's objects in the order in which they are created, with the package after the plate.</summary>
    public SceneObject[] Around(SceneObject manager, SceneObject package) =>
    [
        manager, EffectsArea, Plate, Boundary, package, Bottle.Object, Puddle, Spatulas.Object, Crumbs, Squashed, Pile, Spread,
        Sheet, Cups, Toppings.Object,
    ];
}
