namespace DessertCounter.Game.Economy;

public sealed class RevengeUnlockManager() : RewardTrack<RevengeUnlockManager>("Revenge")
{
    public ref int REVENGEUNLOCKINDEX => ref UnlockIndex;
    public ref int REVENGECASHINDEX => ref CashIndex;
    public ref int REVENGECASH => ref Cash;
    public ref int REVENGECASHSET => ref CashSet;

    public int SetRevengeCash() => DrawCash();

    public string GetRevengeLevelString(string prefix) => prefix + GetCurrentUnlock().levelName;

    /// <summary>Whether the results lead to an unlock screen. An ingredient gets one only if it was used.</summary>
    public bool ShouldUnlockItem() =>
        !AllUnlocked()
        && (GetCurrentUnlock().unlockItem is not [{ unlockType: UnlockType.Ingredient } first, ..]
            || IngredientManager.Instance.IsRVWatched(first.unlockID));
}
