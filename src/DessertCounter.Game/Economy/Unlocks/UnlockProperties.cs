namespace DessertCounter.Game.Economy;

/// <summary>One step of the main track.</summary>
/// <param name="itemName">In English; in lower case it is the key of the translation.</param>
/// <param name="itemImage">Shown on the bar and on the unlock screen.</param>
/// <param name="unlockItem">All that the step opens.</param>
/// <param name="levelToUnlock">Completed levels, before <see cref="UnlockManager.SetLevelsToUnlock"/> lowers it.</param>
public sealed record UnlockProperties(
    string itemName, Texture? itemImage, IReadOnlyList<UnlockItem> unlockItem, int levelToUnlock);
