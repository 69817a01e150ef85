namespace DessertCounter.Playtest;

public sealed partial class Player
{
    /// <summary>
    /// Replaces the save by that of a player who has completed so many day levels, with the next day level due and no
    /// pop-up pending. <paramref name="adjust"/> may then change it through the managers. Start the game afterwards.
    /// </summary>
    public void PrepareSave(int levels, Action<Ledger>? adjust = null)
    {
        Reinstall();
        var ledger = new Ledger(Services);
        ledger.BookUntil(levels);
        ledger.BookBonusLevels();
        ledger.DismissPopUps();
        adjust?.Invoke(ledger);
        Services.Analytics.Events.Clear();
    }

    /// <summary>
    /// Also with every item, line and feature open. After 9 levels the introductions are over and a plain level is due.
    /// </summary>
    public void PrepareUnlockedSave(int levels = 9, Action<Ledger>? adjust = null) => PrepareSave(levels, ledger =>
    {
        Unlocks.OpenEverything();
        adjust?.Invoke(ledger);
    });
}
