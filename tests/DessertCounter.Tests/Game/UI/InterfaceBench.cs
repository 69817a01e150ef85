/*
 * Base for the interface tests: Open builds a player, a ledger with booked levels, and the sound,
 * level interface and advert card in the ledger's world. A derived test calls Open before it
 * touches Player or the screens.
 */
using DessertCounter.Playtest;

namespace DessertCounter.Tests.Game.UI;

/// <summary>The real interface over the real managers, with no customer or stage to get in a test's way.</summary>
public abstract class InterfaceBench
{
    protected static UIController Screens => UIController.Instance;
    protected static LevelManager Levels => LevelManager.Instance;
    protected static PlayerData Data => PlayerData.Instance;

    protected Player Player { get; private set; } = null!;

    protected void Open(int levels = 1, Action<Ledger>? adjust = null, float aspect = 9 / 16f)
    {
        Player = new Player(seed: 1) { Aspect = aspect };
        var ledger = new Ledger(Player.Services);
        ledger.BookUntil(levels);
        ledger.BookBonusLevels();
        // Runs after the booking and before the interface is built, so a test's flags override
        // what the booking left and are in place when the screens first read them.
        adjust?.Invoke(ledger);
        Player.Enter(ledger.World);
        ledger.World.Add(new SceneObject("Sound").With(new SoundManager(SoundTable.Entries())));
        ledger.World.Add(LevelInterface.Build());
        ledger.World.Add(AdvertCardScreen.Build());
        Screens.SetDaysText(Levels.DAYCOUNT + 1);
        Screens.SetDayLevels(Levels.totalLevels, Levels.TOTALLEVELCOUNT);
    }

    /// <summary>
    /// Meant for use inside adjust; books nothing if the next level is a revenge level already.
    /// </summary>
    protected static void UntilRevenge(Ledger ledger)
    {
        while (!Levels.IsRevengeLevel())
            ledger.BookLevel();
    }
}
