namespace DessertCounter.Game.Core;

/// <summary>Which items of one kind the player owns. An id is a position in <see cref="Entries"/>.</summary>
public interface IUnlockStore
{
    IReadOnlyList<CatalogueEntry> Entries { get; }

    /// <summary>Unlocks what is open from the start.</summary>
    void Init();

    /// <summary>Copies the keys of older saves.</summary>
    void SetData();

    void SetItemUnlock(int id, int unlock);

    bool CheckItemUnlocked(int id);

    void UnlockAll();
}
