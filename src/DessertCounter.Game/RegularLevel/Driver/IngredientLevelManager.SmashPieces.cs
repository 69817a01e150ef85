/*
 * Swaps the opened pieces for smashable copies as the pouring stage begins.
 * ReplaceIngredientPieces works in place on IngredientPieces, using the helpers below for
 * position, rotation and look. For ingredients in one piece and for chocolate it then refills the
 * list with the parts that smashing has to measure. It may also raise gravity, which
 * CompleteSmashingStage resets.
 */
namespace DessertCounter.Game.RegularLevel;

// The opened pieces give way to ones that can be smashed.
public sealed partial class IngredientLevelManager
{
    /// <summary>
    /// Replaces the height of a jelly piece after clamping, so only its X and Z come from where it
    /// lay.
    /// </summary>
    const float JellyHeight = -1.5f;

    public required Template SmashPrefab { get; init; }

    /// <summary>The opening hands over one whole thing, and the pieces are the children of its replacement.</summary>
    bool ComesInOnePiece =>
        ingredientType is IngredientType.Watermelon or IngredientType.Banana or IngredientType.Donut or IngredientType.Pizza;

    void ReplaceIngredientPieces()
    {
        for (int i = 0; i < IngredientPieces.Count; i++)
        {
            SceneObject opened = IngredientPieces[i];
            SceneObject parent = ingredientType is IngredientType.MNM or IngredientType.Doritos ? SmashedJellyPieces : Root;
            IngredientPieces[i] = Pool.Spawn(SmashPrefab, SmashPosition(opened), SmashRotation(opened), parent);
            // Must come before the despawn, since it reads the material and scale of the opened
            // piece.
            CarryLookOver(opened, IngredientPieces[i]);
            Pool.Despawn(opened);
        }

        if (ComesInOnePiece || ingredientType is IngredientType.HotDog or IngredientType.Cake or IngredientType.Poop)
            PhysicsManager.Instance.MultiplyGravity(2);
        // Only the first copy is searched, and its morphing parts become the pieces.
        if (ComesInOnePiece)
            ListPiecesWith<MeshMorphing>(IngredientPieces.Take(1));
        if (ingredientType != IngredientType.Chocolate)
            return;
        // Chocolate is not among the ingredients above, so 10 is its only factor here.
        PhysicsManager.Instance.MultiplyGravity(10);
        ListPiecesWith<ChocolateSmash>(IngredientPieces);
    }

    Vector3 SmashPosition(SceneObject opened)
    {
        if (ComesInOnePiece)
            return SmashPrefab.Position;
        // A piece that has strayed beyond the blades' reach would keep the stage from ever ending.
        Vector3 place = Vector3.Clamp(opened.Position, boundary.Bounds.Min, boundary.Bounds.Max);
        return ingredientType == IngredientType.Jelly ? place with { Y = JellyHeight } : place;
    }

    /// <summary>
    /// Chocolate is turned half over about X: angles of (10, 20, 30) become (190, 20, 30). Jelly,
    /// scoops and whole things take the template's rotation, and the rest keep their own.
    /// </summary>
    Quaternion SmashRotation(SceneObject opened) => ingredientType switch
    {
        IngredientType.Chocolate => Quaternion.Euler(opened.EulerAngles + Vector3.Right * 180),
        IngredientType.Jelly or IngredientType.Scoop => SmashPrefab.Rotation,
        _ => ComesInOnePiece ? SmashPrefab.Rotation : opened.Rotation,
    };

    /// <summary>
    /// Jelly, MNM and scoops pass on their colour and texture; a scoop also passes on its size.
    /// Other copies look as their template does.
    /// </summary>
    void CarryLookOver(SceneObject opened, SceneObject copy)
    {
        if (ingredientType is not (IngredientType.Jelly or IngredientType.MNM or IngredientType.Scoop))
            return;
        Material look = opened.GetInChildren<MeshRenderer>().Material;
        foreach (MeshRenderer renderer in copy.FindAll<MeshRenderer>(includeInactive: true))
            new LiquidMaterial(look.Colour, look.Texture).Apply(renderer);
        if (ingredientType == IngredientType.Scoop)
            copy.LocalScale = opened.LocalScale;
    }

    void ListPiecesWith<T>(IEnumerable<SceneObject> copies) where T : Component
    {
        // Collected into an array before the list is cleared, because copies is read from that
        // same list and would otherwise come out empty.
        SceneObject[] pieces = [.. copies.SelectMany(copy => copy.FindAll<T>(includeInactive: true)).Select(piece => piece.Object)];
        IngredientPieces.Clear();
        IngredientPieces.AddRange(pieces);
    }
}
