/*
 * Plays a chocolate level until the pile appears, then follows each active crumb step by step
 * until the crumbs' parent is switched off. The first time a crumb moves and the first time it is
 * hidden are kept, and the starts are compared with a fixed timetable by quarter of the plate.
 */
namespace DessertCounter.Tests.Game.RegularLevel;

public class PilingTests
{
    readonly Player player = new(seed: 1);

    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    [Fact]
    public void The_crumbs_slide_into_the_pile_a_quarter_of_the_plate_at_a_time_each_once()
    {
        player.PourAndSmash(IngredientType.Chocolate);
        player.WaitUntil(() => Level.JellyPile.IsActive, "the pile");
        SceneObject parent = Level.SmashedJellyPieces;
        SceneObject[] crumbs = [.. parent.Children.Where(crumb => crumb.IsActive)];
        // Taken before the first step, since movement is measured against these places.
        Vector3[] rest = [.. crumbs.Select(crumb => crumb.LocalPosition)];
        // Round the plate from the right front, with the plate's middle at the world's.
        int[] quarters = [.. crumbs.Select(crumb => crumb.Position switch
        {
            { X: >= 0, Z: <= 0 } => 0,
            { X: < 0, Z: <= 0 } => 1,
            { X: < 0 } => 2,
            _ => 3,
        })];
        // Null means not yet seen, which keeps only the first time and exposes a crumb that never
        // moves or never hides.
        double?[] moved = new double?[crumbs.Length], hidden = new double?[crumbs.Length];
        // A crumb sent twice would slide back out of the pile, or show again once hidden.
        bool shownAgain = false;

        player.Repeat(() =>
        {
            player.Step();
            foreach ((int i, SceneObject crumb) in crumbs.Index())
            {
                if (moved[i] is null && Vector3.Distance(crumb.LocalPosition, rest[i]) > 1e-4f)
                    moved[i] = player.World.Clock.Elapsed;
                if (hidden[i] is null && !crumb.IsActive)
                    hidden[i] = player.World.Clock.Elapsed;
                shownAgain |= hidden[i] is not null && crumb.IsActive;
            }
        }, () => !parent.IsActiveSelf, "the crumbs to be piled");

        Assert.True(quarters.Distinct().Count() >= 3, $"crumbs in quarters {string.Join(", ", quarters.Distinct())}");
        Assert.All(moved, time => Assert.NotNull(time));
        // The earliest mover sets time zero, so the offsets fit only if quarter 0 has a crumb; one
        // in quarter 2 must then start between 1.23 and 1.30 later.
        double start = moved.Min()!.Value;
        double[] starts = [0, 0.75, 1.25, 1.75];
        foreach ((int i, int quarter) in quarters.Index())
        {
            Assert.InRange(moved[i]!.Value - start, starts[quarter] - 0.02, starts[quarter] + 0.05);
            Assert.NotNull(hidden[i]);
            Assert.True(crumbs[i].LocalPosition.Length() < 0.05f, $"{crumbs[i]} in the pile, not at {crumbs[i].LocalPosition}");
        }
        Assert.False(shownAgain);
    }
}
