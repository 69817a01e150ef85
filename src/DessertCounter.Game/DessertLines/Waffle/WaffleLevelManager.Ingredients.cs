/*
 * Drops the picked flavour into the batter and then hands over to mixing. SelectIngredient notes
 * the dough's present colour and the new material, and SpawnIngredients lets the ingredients fall
 * one by one, each with its own Splash. Land swaps each for its breakable form and adds that to
 * the ingredients list, whose count tells when the last is down.
 */
namespace DessertCounter.Game.DessertLines;

public sealed partial class WaffleLevelManager
{
    const float SplashLife = 3;

    readonly List<WaffleIngredient> ingredients = [];

    public required SceneObject bowl { get; init; }

    /// <summary>Ingredients appear in its bounds.</summary>
    public required Collider ingredientSpawnPoint { get; init; }

    /// <summary>The middle of the batter's surface.</summary>
    public required SceneObject ingredientDropPoint { get; init; }

    public required SceneObject ingredientSubmergePoint { get; init; }
    public required Template ingredientEffect { get; init; }
    public float ingredientFallTime { get; init; } = 0.7f;
    public float ingredientSpawnDelay { get; init; } = 0.3f;

    public void SelectIngredient(WaffleIngredientProperties properties)
    {
        doughStartColour = dough[0].Material.Colour;
        mixMaterial = properties.mixMaterial;
        Run(SpawnIngredients(properties));
    }

    /// <summary>
    /// An axis that isn't chosen keeps the template's angle: XZ gives random X and Z angles but
    /// leaves Y alone.
    /// </summary>
    static Quaternion RotationOf(WaffleIngredientProperties properties)
    {
        (Vector3 angles, Axis axis) = (properties.ingredient.Rotation.EulerAngles, properties.rotateAxis);
        return Quaternion.Euler(
            axis is Axis.X or Axis.XY or Axis.XZ or Axis.All ? Dice.Shared.Range(0, 359) : angles.X,
            axis is Axis.Y or Axis.XY or Axis.YZ or Axis.All ? Dice.Shared.Range(0, 359) : angles.Y,
            axis is Axis.Z or Axis.XZ or Axis.YZ or Axis.All ? Dice.Shared.Range(0, 359) : angles.Z);
    }

    IEnumerator<Wait> SpawnIngredients(WaffleIngredientProperties properties)
    {
        // Falls overlap: by default the third starts at 0.6 seconds, before the first lands at
        // 0.7. So Land ends the step, not this loop, and the amount must be at least one.
        for (int i = 0; i < properties.amount; i++)
        {
            Vector3 position = Dice.Shared.PointIn(ingredientSpawnPoint.Bounds);
            Vector3 surface = position with { Y = ingredientDropPoint.Position.Y };
            SceneObject whole = Pool.Spawn(properties.ingredient, position, RotationOf(properties), Root);
            Run(Splash(surface));
            whole.TweenMove(surface, ingredientFallTime).Eased(Ease.OutBack).Then(() => Land(whole, properties));
            yield return Wait.Seconds(ingredientSpawnDelay);
        }
    }

    IEnumerator<Wait> Splash(Vector3 at)
    {
        // OutBack covers most of the way early, so the splash comes after a quarter of the fall,
        // 0.175 of 0.7 seconds.
        yield return Wait.Seconds(ingredientFallTime * 0.25f);
        World.Services.Haptics.Play(Haptic.Light);
        SoundManager.Instance.PlayFor(SplashLife, SoundType.DropIntoDough, Root);
        Pool.Despawn(Pool.Spawn(ingredientEffect, at, bowl), SplashLife);
    }

    void Land(SceneObject whole, WaffleIngredientProperties properties)
    {
        ingredients.Add(Pool.Spawn(properties.ingredientPieces, whole.Position, whole.Rotation, Root).Get<WaffleIngredient>());
        Pool.Despawn(whole);
        if (ingredients.Count < properties.amount)
            return;
        CompleteStep("waffle_ingredient");
        Run(Stage.MoveOn("post_ingredient_waffle", CompleteIngredientStage));
    }

    void CompleteIngredientStage()
    {
        // From here on the ingredients move along with the bowl.
        foreach (WaffleIngredient ingredient in ingredients)
            ingredient.Object.SetParent(bowl);
        Cheer(Stage.SideStation);
        Run(StartMixingStage());
    }
}
