/*
 * Adds stars to a saved count and, at starsToUnlock, raises a saved flag and starts the count
 * again.
 */
namespace DessertCounter.Game.Economy;

/// <summary>Collects stars towards a cake level.</summary>
public sealed class CakeUnlockManager : Singleton<CakeUnlockManager>
{
    public int starsToUnlock { get; init; } = 15;

    /// <summary>1 while a cake level waits to be offered.</summary>
    public ref int CAKEUNLOCKED => ref Stored.Int("CakeUnlocked");

    public ref int CAKEUNLOCKPROGRESS => ref Stored.Int("CakeUnlockProgress");

    protected override bool SurvivesSceneLoads => true;

    public void UpdateProgress(int amount)
    {
        CAKEUNLOCKPROGRESS += amount;
        // Surplus stars are not carried over: 14 plus 3 passes 15 and leaves 0.
        if (CAKEUNLOCKPROGRESS >= starsToUnlock)
            (CAKEUNLOCKED, CAKEUNLOCKPROGRESS) = (1, 0);
    }

    /// <summary>
    /// Without the cast, 7 of 15 would divide as integers to 0.
    /// </summary>
    public float GetCurrentProgress() => CAKEUNLOCKPROGRESS / (float)starsToUnlock;

    public string GetProgressString() => $"{CAKEUNLOCKPROGRESS}/{starsToUnlock}";
}
