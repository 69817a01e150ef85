/*
 * Plays the popsicle level through its menus and buttons and checks that stages end once, buttons
 * recover and candies stay inside the mold. Begin prepares a save, starts the game and opens the
 * line with a chosen mold, and ReachToppings goes on through ingredient, liquid and filling to the
 * shaker. Player carries out the clicks and waits, while UI and Level read the current managers.
 * Finished stages are counted from the analytics events, so one completed twice shows up as 2.
 */
using DessertCounter.Playtest;

namespace DessertCounter.Tests.Game.DessertLines;

public class PopsicleTests
{
    /// <summary>
    /// These are positions in separate menus, so Sprinkles and Kiwi can both be 0.
    /// </summary>
    const int Sprinkles = 0, Kiwi = 0, Mango = 5;

    readonly Player player = new(seed: 1);

    static UIController UI => UIController.Instance;
    static PopsicleLevelManager Level => PopsicleLevelManager.Instance;

    int Completions(string step) => player.Services.Analytics.Events
        .Count(report => report.Name == "miniLevelCompleted" && Equals(report.Parameters["miniMissionName"], step));

    [Fact]
    public void Done_during_the_last_pick_completes_the_stage_once()
    {
        Begin();
        for (int pick = 0; pick < Level.ingredientCount; pick++)
            player.Pick(UI.PopsicleIngredientMenu, Mango);
        // Done is clicked with no pause after the last pick, yet that candy must still be counted.
        player.Click(UI.DoneButton);
        // The wait gives a late second completion the time to show up.
        player.Pause(6);

        Assert.Equal(Level.ingredientCount, Level.currentIngredientCount);
        Assert.Equal(1, Completions("popsicle_ingredient"));
    }

    [Fact]
    public void A_shake_that_lands_after_the_end_changes_nothing()
    {
        PopsicleToppingController shaker = ReachToppings();
        player.Shake(shaker, shaker.Parts.maxToppingCount);
        player.Pause(1);

        // A shake is started just before the end, so that it lands when the stage is already over.
        player.Press(player.OnScreen(0.5f, 0.5f));
        player.Pause(0.1f);
        shaker.Finish();
        // The second call must neither bring back the Done button nor report the stage again.
        shaker.Finish();
        player.Pause(0.5f);
        Assert.False(UI.DoneButton.IsActiveSelf);

        player.Pause(3);
        Assert.Equal(1, Completions("popsicle_topping"));
    }

    [Fact]
    public void Finishing_during_a_flip_leaves_the_buttons_usable_for_the_next_level()
    {
        PopsicleToppingController shaker = ReachToppings();
        // Half of the toppings fill one side and start the flip, during which Done can't be
        // pressed.
        player.Shake(shaker, shaker.Parts.maxToppingCount / 2);
        Assert.False(UI.DoneButton.Get<Button>().Interactable);

        shaker.Finish();
        player.Pause(2);

        // Finishing cuts the flip short, so both buttons must have been given back by now.
        Assert.True(UI.DoneButton.Get<Button>().Interactable && UI.PopsicleFlipButton.Get<Button>().Interactable);
    }

    /// <summary>
    /// One case for each mold in the catalogue, so a new mold is tested without a change here.
    /// </summary>
    public static TheoryData<int> Molds => [.. Enumerable.Range(0, PopsicleMoldCatalogue.Entries.Count)];

    [Theory]
    [MemberData(nameof(Molds))]
    public void No_choice_of_candies_overflows_a_mold(int mold)
    {
        Begin(mold);
        player.ItemsOn(UI.PopsicleIngredientMenu);
        SceneObject shell = Level.mold!.Object;
        Bounds spawn = Level.mold.ingredientSpawnPoint.Bounds;
        for (int attempt = 0; attempt < 12; attempt++)
        {
            List<SceneObject> pieces = [];
            for (int pick = 0; pick < Level.ingredientCount; pick++)
            {
                // Attempts 0, 3, 6 and 9 use Kiwi alone, and the others choose between the two
                // candies at random for each pick.
                PopsicleIngredientProperties candy =
                    PopsicleIngredientManager.Instance.Entries[attempt % 3 == 0 || player.Dice.Value < 0.5f ? Kiwi : Mango];
                for (int i = 0; i < candy.count; i++)
                {
                    // A candy of one piece drops from the centre of the spawn area, and one of
                    // several pieces scatters them at random.
                    pieces.Add(Pool.Spawn(candy.ingredientPrefab, candy.count == 1 ? spawn.Centre : Level.mold.GetRandomSpawnPosition()));
                    player.Pause(0.2f);
                }
            }
            player.Pause(2);
            // The highest piece must end at least 0.12 below the shell's upper edge. The lower
            // bound catches a mold whose pieces have all fallen out.
            Assert.InRange(pieces.Max(piece => piece.Position.Y) - shell.Position.Y, -PopsicleShape.Half, PopsicleShape.Half - 0.12f);
            // The pieces go back to the pool, so the next attempt starts with an empty mold.
            pieces.ForEach(piece => Pool.Despawn(piece));
        }
    }

    void Begin(int mold = 0)
    {
        // The save has to be ready before the game starts, and the managers are used only after
        // that.
        player.PrepareUnlockedSave();
        player.Start();
        (PlayerData.Instance.VBUTTONADVANCE, PlayerData.Instance.TOPPINGBARDISABLED) = (1, 0);
        // Left over from a level before: the shaker's check that it follows the pointer fails unless the line clears it.
        InputManager.Instance.isRotated = true;
        player.OpenLine(LevelType.Popsicle);
        player.Pick(UI.PopsicleMoldMenu, mold);
    }

    PopsicleToppingController ReachToppings()
    {
        Begin();
        player.Pick(UI.PopsicleIngredientMenu, Kiwi);
        player.Click(UI.DoneButton);
        player.Pick(UI.PopsicleLiquidMenu, 0);
        // Holding goes on until the bottle reports FINISHED, because the topping menu comes after
        // a full mold.
        player.HoldUntil(player.OnScreen(0.5f, 0.5f), () => Level.syrupController.bottleState == BottleState.FINISHED, "a full mold");
        player.Pick(UI.PopsicleToppingMenu, Sprinkles);
        return Level.popsicleToppingController;
    }
}
