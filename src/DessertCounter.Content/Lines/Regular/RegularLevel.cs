namespace DessertCounter.Content.Lines;

/// <summary>The level that all ingredients share: they differ only in their opening, their smash pieces and their flecks.</summary>
public static class RegularLevel
{
    static readonly Dictionary<CutType, Template> Cutters = new()
    {
        [CutType.Grid] = CutShape.Grid.Template,
        [CutType.Roll] = Rolls.Roller,
        [CutType.Star] = CutShape.Star.Template,
        [CutType.Poop] = CutShape.Swirl.Template,
        [CutType.Flower] = CutShape.Flower.Template,
    };

    /// <param name="opening">Builds the object that carries the ingredient's <see cref="Opening"/>.</param>
    /// <param name="smashPiece">Takes the place of each piece that the opening hands over.</param>
    /// <param name="flecks">What shows of the ingredient in the cream; see <see cref="Flecks"/>.</param>
    public static Template Of(IngredientType type, Func<SceneObject> opening, Template smashPiece, Texture flecks) => new(() =>
    {
        SpatulaManager spatulas = SpatulaRig.Build(out SpatulaBoxCast probe);
        SceneObject boundary = ColdPlate.Boundary();
        var effectsArea = new BoxCollider(4, 1, 4) { Enabled = false };
        ShakerParts shakerParts = Shaker.Build(out SceneObject shaker, ServingCup.Place + Vector3.Up * 4.7f, new Vector2(2.2f), spread: 1,
            scale: 0.95f);
        var level = new IngredientLevelManager
        {
            ingredientType = type,
            OpeningStage = opening(),
            SmashPrefab = smashPiece,
            smashedTexture = flecks,
            pileTexture = flecks,
            boundary = boundary.Get<Collider>(),
            effectsBoundary = effectsArea,
            bottle = PouringBottle.Build(),
            liquidOnGround = PlateFood.Puddle(probe),
            SpatulaManager = spatulas,
            SmashedJellyPieces = new SceneObject("Crumbs").At(ColdPlate.Centre + Vector3.Up * 0.5f),
            FinalSmashedJellies = new SceneObject("Squashed"),
            JellyPile = PlateFood.Pile(probe),
            IngredientSpread = PlateFood.Spread(probe),
            IngredientSpreadComplete = PlateFood.FrozenSheet(),
            cutters = Cutters,
            PaperCups = ServingCup.Build(),
            toppingController = shaker.Add(new RegularToppingController(shakerParts with { inputMultiplier = 2.4f })),
        };
        return new SceneObject($"{type} Level").With(
            new SceneObject("Level Manager").With(level),
            new SceneObject("Effects Area").At(ColdPlate.Centre).With(effectsArea),
            ColdPlate.Build(), boundary, level.OpeningStage, level.bottle.Object, level.liquidOnGround, spatulas.Object,
            level.SmashedJellyPieces, level.FinalSmashedJellies, level.JellyPile, level.IngredientSpread, level.IngredientSpreadComplete,
            level.PaperCups, shaker);
    });
}
