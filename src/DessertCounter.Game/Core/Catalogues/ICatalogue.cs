namespace DessertCounter.Game.Core;

/// <summary>All that a selection strip asks of the catalogue that it shows.</summary>
public interface ICatalogue : IUnlockStore
{
    /// <summary>The item that the current revenge level asks for, in a catalogue that can hold one.</summary>
    CatalogueEntry? Goal { get; }

    /// <summary>The ids to list, in strip order. While contextual offers are on, the goal is left out unless asked for.</summary>
    List<int> GetOrder(bool includeGoal = false);

    bool IsNew(int id);

    bool IsRevenge(int id);

    /// <summary>A VIP item on a VIP or auction level.</summary>
    bool IsVIPLevel(int id);

    /// <summary>Picking it takes a rewarded advert now.</summary>
    bool IsRV(int id);

    bool IsRVWatched(int id);

    /// <summary>Locked, but to be tried for a rewarded advert.</summary>
    bool IsItemLockedRV(int id);

    /// <summary>An advert pays for an item only until its strip opens again.</summary>
    void ResetRVWatched();

    int GetDayToUnlock(int id);

    /// <summary>The name under which its rewarded advert is shown and reported; empty if it has none.</summary>
    string GetPlacement(int id);

    /// <summary>Reports every advert that the strip now offers.</summary>
    void RVImpression();

    /// <summary>The player's choice: marks the entry and hands it to the running level.</summary>
    void Pick(int id);
}
