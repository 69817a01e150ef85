/*
 * Checks that progress, cash and the daily countdown survive a restart. One ServiceBundle holds
 * the preferences and the calendar, and each new Ledger or World built on it starts the game again
 * from the same save. Tests write raw preference keys first, start the game, and then read the
 * keys or the managers' Instance properties. Some start it twice, to show that settling a debt or
 * converting a save happens once only.
 */
using System.Globalization;

namespace DessertCounter.Tests.Game.Core;

public class PlayerDataTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a save is shared by the restarts
    /// within a case but not between cases.
    /// </summary>
    readonly ServiceBundle services = new();

    Preferences Save => services.Preferences;

    [Theory]
    [InlineData(137)]
    [InlineData(-500)]
    public void ClosingTheGameAtAnyFrameOfACountEndsWithExactlyTheBookedCash(int amount)
    {
        for (int frames = 0; frames < 40; frames++)
        {
            // The services outlive each round, so the cash must go back to 1000 before the next
            // one.
            Save.Int("NCashCount") = 1000;
            World world = new Ledger(services).World;
            PlayerData player = PlayerData.Instance;
            // The whole amount is booked as owed before the count begins, so a game closed halfway
            // can still settle the rest.
            OwedCash.Book(amount);
            player.Run(OwedCash.Count(amount, 0.6f, share => player.CASHCOUNT += share));
            world.Step(frames);
            // At 60 frames a second the count takes 36 frames. Some cash has moved even at frame
            // 0, and from frame 37 the whole amount must have arrived.
            Assert.InRange(Math.Abs(player.CASHCOUNT - 1000), frames < 37 ? 1 : Math.Abs(amount), Math.Abs(amount));

            // The first restart settles what is still owed, and the second would show it if the
            // same debt were paid twice.
            _ = new Ledger(services);
            _ = new Ledger(services);
            Assert.Equal(1000 + amount, PlayerData.Instance.CASHCOUNT);
        }
    }

    [Fact]
    public void AnOlderSaveIsBroughtUpToDateOnce()
    {
        Save.Int("levelTypesUnlocked") = 2;
        Save.Int("NlevelCount") = 12;
        Save.Int("GiftBox") = 1;
        Save.Int("AIngredient_Pizza") = 1;
        Save.Int("ACutType_Star Cutter") = 1;
        Save.Int("AIceCreamTopping_Nuts_New") = 1;
        // The key exists but holds 0, so being present must not be enough to unlock the mold.
        Save.Set("AMold_Unicorn", 0);
        Save.Int("AUpgradeItem_Hand") = 2;

        _ = new Ledger(services);
        // The old key changes after the save was converted. Hand must stay at 2, or the conversion
        // has run again.
        Save.Int("AUpgradeItem_Hand") = 3;
        _ = new Ledger(services);

        string[] set =
            ["ConeUnlocked", "Ingredient_Pizza", "Star Cutter", "Ice Cream Topping_Nuts_New", "dipUnlocked", "Auction"];
        Assert.All(set, key => Assert.Equal(1, Save.Int(key)));
        Assert.All(["Mold_Unicorn", "GiftBox", "Ingredient_Candy Jar"], key => Assert.Equal(0, Save.Int(key)));
        Assert.Equal((13, 2, 2), (Save.Int("NlevelCount"), Save.Int("RevengeLevelCount"), Save.Int("Hand")));
        Assert.Equal((9, 1), (Save.Int("NUnlockIndex"), Save.Int("NCurrentUnlockProgress")));
        Assert.Equal(2, Save.Int("RevengeUnlockIndex"));
    }

    [Fact]
    public void TheCountdownEndsAtMidnightAndSurvivesAChangeOfLocale()
    {
        services.Calendar.Now = new DateTime(2030, 3, 14, 23, 59, 29);
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        new Ledger(services).DismissPopUps();

        // The end time was saved under German settings and must be read back correctly under
        // American ones.
        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        World world = new Ledger(services).World;
        Assert.Equal("00:00:30", TimeManager.Instance.GetRemainingTime());
        world.Step(30 * 60);
        // After 1800 frames, thirty seconds, the display has reached zero, but timeOver follows
        // only within the next second.
        Assert.Equal(("00:00:00", false), (TimeManager.Instance.GetRemainingTime(), TimeManager.Instance.timeOver));
        world.Step(60);
        Assert.Equal((true, 0), (TimeManager.Instance.timeOver, Save.Int("DailyItemUnlocked")));
    }

    [Theory]
    [InlineData("3/5/2030 12:00:00 AM", false)]
    [InlineData("3/4/2030 12:00:00 AM", true)]
    [InlineData("nonsense", true)]
    [InlineData("", true)]
    public void AnEndInTheLocalesFormIsReadAndAnUnreadableOneHasRunOut(string endTime, bool isOver)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        (Save.Int("TimeSet"), Save.Int("DailyRVWatched"), Save.Text("EndTime")) = (1, 1, endTime);

        new World(services: services).Add(new SceneObject("Timer").With(new TimeManager()));

        // A countdown that has run out also clears the daily count of watched videos, while one
        // still running leaves it at 1.
        Assert.Equal((isOver, isOver ? 0 : 1), (TimeManager.Instance.timeOver, Save.Int("DailyRVWatched")));
    }
}
