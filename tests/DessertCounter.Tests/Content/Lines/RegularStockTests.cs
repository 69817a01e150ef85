using DessertCounter.Tests.Game.RegularLevel;

namespace DessertCounter.Tests.Content.Lines;

/// <summary>The food's meshes and their colliders' groupings go from one regular level to the next.</summary>
public class RegularStockTests
{
    readonly Player player = new(seed: 1);

    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    [Theory]
    [InlineData(IngredientType.Jelly, IngredientType.Chocolate)]
    [InlineData(IngredientType.Cookie, IngredientType.Jelly)]
    public void The_next_level_s_food_is_as_it_was_authored_whatever_the_last_did_to_it(IngredientType first, IngredientType second)
    {
        player.BeginRegular(first);
        Mesh[] used = [.. Food().Select(food => food.Get<MeshRenderer>().Mesh)];
        foreach (Mesh mesh in used)
        {
            for (int i = 0; i < mesh.Vertices.Length; i++)
                mesh.Vertices[i] += Vector3.Up;
            Array.Fill(mesh.Colours, Vector4.Zero);
            mesh.MarkChanged();
        }
        // The casts group and measure the raised pile, as its blades would.
        Assert.InRange(CastAtPile().Above, 0.9f, 1.1f);

        IngredientManager.Instance.FinishLevel();
        player.Step();
        IngredientManager.Instance.Pick(IngredientManager.Instance.Entries.First(entry => entry.ingredientType == second).id);
        player.WaitUntil(() => IngredientLevelManager.InstanceOrNull?.ingredientType == second
            && Level.OpeningStage.Get<Opening>() is { inputEnabled: true }, "the next package");

        foreach ((SceneObject food, Mesh before) in Food().Zip(used))
        {
            MeshRenderer renderer = food.Get<MeshRenderer>();
            // Else this would prove nothing of the keeping.
            Assert.Same(before, renderer.Mesh);
            Assert.Equal(renderer.Model.Parts[0].Mesh.Vertices, renderer.Mesh.Vertices);
            Assert.Equal(renderer.Model.Parts[0].Mesh.Colours, renderer.Mesh.Colours);
        }
        (float above, bool fromTheSide) = CastAtPile();
        Assert.InRange(above, -0.1f, 0.1f);
        Assert.True(fromTheSide, "a ray from the side meets the pile");
    }

    static SceneObject[] Food() => [Level.liquidOnGround, Level.JellyPile, Level.IngredientSpread];

    /// <summary>
    /// How far above its authored top a ray down the pile's middle meets it, and whether a ray from the side at half that
    /// height does, which only a grouping measured since the refill can tell.
    /// </summary>
    (float Above, bool FromTheSide) CastAtPile()
    {
        SceneObject pile = Level.JellyPile;
        pile.Show();
        player.Pause(0.5f);
        Mesh authored = pile.Get<MeshRenderer>().Model.Parts[0].Mesh;
        Vector3 top = Vector3.Transform(authored.Vertices[authored.Vertices.Length / 2], pile.LocalToWorld);
        Vector3 low = pile.Position with { Y = (pile.Position.Y + top.Y) / 2 };
        LayerMask food = LayerMask.Of(Layers.IceCream);
        Assert.True(player.World.Physics.Raycast(new Ray(top + Vector3.Up * 10, Vector3.Down), out CastHit hit, food), "the pile");
        bool fromTheSide = player.World.Physics.Raycast(new Ray(low + Vector3.Right * 10, -Vector3.Right), out _, food);
        pile.Hide();
        return (hit.Point.Y - top.Y, fromTheSide);
    }
}
