/*
 * Drags the bottle across the plate in four directions and checks that it stays within its range,
 * keeps its height and touches each of the four edges at least once. A last short drag checks that
 * a new touch moves the bottle on from its place.
 */
namespace DessertCounter.Tests.Game.RegularLevel;

public class PouringTests
{
    /// <summary>
    /// Serves both as slack beyond an edge and as the distance that counts as touching it.
    /// </summary>
    const float Tolerance = 1e-3f;

    readonly Player player = new(seed: 1);

    [Fact]
    public void The_bottle_follows_the_finger_to_the_edges_of_the_plate_and_no_further()
    {
        player.BeginPouring(IngredientType.Chocolate);
        BottleController bottle = IngredientLevelManager.Instance.bottle;
        SceneObject aim = bottle.Object.GetInChildren<Projector>().Object;
        Bounds plate = IngredientLevelManager.Instance.boundary.Bounds;
        // The bottle's Z less this gap is where its stream aims, and the sideways limits apply to
        // that point. The gap is measured once and taken as constant.
        float height = bottle.Object.Position.Y, aimBehind = bottle.Object.Position.Z - aim.Position.Z;
        // The stream lands a little inside the plate's sides, and the bottle stays clear of its far end.
        (float Low, float High) along = (plate.Min.X - 0.1f, plate.Max.X - 1.5f), across = (plate.Min.Z + 0.4f, plate.Max.Z - 0.4f);
        var reached = new HashSet<string>();

        foreach (Vector2 way in (Vector2[])[new(0, 1), new(0, -1), new(1, 0), new(-1, 0)])
        {
            // Multiplying by the direction blanks the other axis, so the finger goes from 0.05 to
            // 0.95 of the screen along one axis and stays at the middle of the other.
            player.Press(player.OnScreen(0.5f, 0.5f) - way * player.OnScreen(0.45f, 0.45f));
            player.MoveTo(player.OnScreen(0.5f, 0.5f) + way * player.OnScreen(0.45f, 0.45f), 0.15f);
            player.Pause(0.05f);
            Vector3 at = bottle.Object.Position;
            float landing = at.Z - aimBehind;
            Assert.InRange(at.X, along.Low - Tolerance, along.High + Tolerance);
            Assert.InRange(landing, across.Low - Tolerance, across.High + Tolerance);
            Assert.Equal(height, at.Y, Tolerance);
            (string, bool)[] edges =
            [
                ("near", IsAt(at.X, along.Low)), ("far", IsAt(at.X, along.High)),
                ("one side", IsAt(landing, across.Low)), ("other side", IsAt(landing, across.High)),
            ];
            reached.UnionWith(edges.Where(edge => edge.Item2).Select(edge => edge.Item1));
            player.Release();
            player.Pause(0.2f);
        }
        Assert.Equal(["far", "near", "one side", "other side"], reached.Order());

        // A new touch takes the bottle on from where it stopped.
        Vector3 stopped = bottle.Object.Position;
        Vector2 from = player.OnScreen(0.5f, 0.5f);
        player.Press(from);
        player.Pause(0.1f);
        player.MoveTo(from + new Vector2(80, 0), 0.1f);
        player.Pause(0.05f);
        // The first position was read before the press, so a bottle that jumped to the finger
        // would show here as too long a move.
        float moved = Vector3.Distance(stopped, bottle.Object.Position);
        player.Release();
        Assert.InRange(moved, 0.05f, 1.5f);
    }

    static bool IsAt(float value, float edge) => MathF.Abs(value - edge) < Tolerance;
}
