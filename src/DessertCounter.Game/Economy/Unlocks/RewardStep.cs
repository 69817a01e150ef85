namespace DessertCounter.Game.Economy;

/// <summary>One step of the VIP or the revenge track.</summary>
/// <param name="name">In English; in lower case it is the key of the translation.</param>
/// <param name="levelName">Names the level in reports.</param>
/// <param name="itemImage">Shown as the prize and on the unlock screen.</param>
/// <param name="unlockItem">All that the step opens.</param>
public sealed record RewardStep(string name, string levelName, Texture? itemImage, IReadOnlyList<UnlockItem> unlockItem);
