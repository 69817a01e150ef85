namespace DessertCounter.Content.Lines;

/// <summary>The level that all ingredients share: they differ only in their opening, their smash pieces and their flecks.</summary>
[ShownIn(LevelType.Regular)]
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
        RegularRig rig = RegularStock.TakeRig();
        var level = new IngredientLevelManager
        {
            ingredientType = type,
            OpeningStage = opening(),
            SmashPrefab = smashPiece,
            smashedTexture = flecks,
            pileTexture = flecks,
            boundary = rig.Boundary.Get<Collider>(),
            effectsBoundary = rig.EffectsArea.Get<Collider>(),
            bottle = rig.Bottle,
            liquidOnGround = rig.Puddle,
            SpatulaManager = rig.Spatulas,
            SmashedJellyPieces = rig.Crumbs,
            FinalSmashedJellies = rig.Squashed,
            JellyPile = rig.Pile,
            IngredientSpread = rig.Spread,
            IngredientSpreadComplete = rig.Sheet,
            cutters = Cutters,
            PaperCups = rig.Cups,
            toppingController = rig.Toppings,
        };
        return new SceneObject($"{type} Level").With(rig.Around(new SceneObject("Level Manager").With(level), level.OpeningStage));
    });
}
