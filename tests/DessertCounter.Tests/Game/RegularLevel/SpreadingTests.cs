/*
 * Plays a chocolate level up to its spreading stage and checks when that stage ends and what the
 * progress bar shows meanwhile. One test sweeps the sheet as a player would; the other hands
 * made-up progress figures straight to the level manager. Both rely on ReachSpreading to wait out
 * the earlier stages.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Tests.Game.RegularLevel;

public class SpreadingTests
{
    readonly Player player = new(seed: 1);

    static IngredientLevelManager Level => IngredientLevelManager.Instance;
    static ProgressBar Bar => UIController.Instance.progressBar;

    [Fact]
    public void Spreading_ends_once_the_sheet_is_spread_far_enough_and_the_bar_follows_it_until_then()
    {
        player.PourAndSmash(IngredientType.Chocolate);
        ReachSpreading();
        SpreadShapesMorpher sheet = Level.IngredientSpread.GetInChildren<SpreadShapesMorpher>();
        float spread = 0;
        RegularRecipe.Sweep(player, () =>
        {
            if (Level.currentLevelState != LevelStates.SPREADING)
                return true;
            // Kept from the last look at which the stage was still on, so the range checked after
            // the sweep bounds the progress just before the end.
            spread = sheet.Progress;
            Assert.InRange(Bar.FillPercentage, 0, spread * 100 + 1);
            return false;
        }, "the spreading to be done");
        Assert.InRange(sheet.Progress, 0.95f, 1);
        Assert.InRange(spread, 0.5f, 0.96f);
    }

    [Fact]
    public void Only_a_report_of_the_whole_threshold_while_spreading_ends_it()
    {
        player.PourAndSmash(IngredientType.Chocolate);
        int before = Bar.FillPercentage;
        // Still piling, so even a report above the 0.95 threshold must leave bar and state as they
        // were.
        Level.UpdateSpreadingProgress(0.99f);
        Assert.Equal((before, LevelStates.PILING), (Bar.FillPercentage, Level.currentLevelState));

        ReachSpreading();
        // Reports come in this order on one level: 0.9499 is cut down to 94, 0.95 jumps the bar to
        // 100 and ends the stage, and the late 0.5 no longer moves it.
        foreach ((float report, int bar, bool spreading) in (ValueTuple<float, int, bool>[])
            [(0.3f, 30, true), (0.9499f, 94, true), (0.95f, 100, false), (0.5f, 100, false)])
        {
            Level.UpdateSpreadingProgress(report);
            Assert.Equal((bar, spreading), (Bar.FillPercentage, Level.currentLevelState == LevelStates.SPREADING));
        }
    }

    void ReachSpreading()
    {
        player.WaitUntil(() => Level is { currentLevelState: LevelStates.SPREADING, SpatulaManager.state: SpatulaState.SPATULA_SPREAD },
            "the spreading");
        player.WaitForCamera();
    }
}
