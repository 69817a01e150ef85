namespace DessertCounter.Playtest;

/// <summary>
/// A game of books only: the real managers on a save, without stage or interface. Levels are booked by the game's own
/// rules instead of being played. It becomes the current world, so the managers' instances are its own.
/// </summary>
public sealed class Ledger
{
    const int UsualPay = 138;

    public Ledger(ServiceBundle? services = null)
    {
        World = new World(new Library { ReadText = TextFiles.Read }, services: services);
        foreach (SceneObject manager in Bookkeepers.Build())
            World.Add(manager);
        World.Step();
    }

    public World World { get; }

    static LevelManager Levels => LevelManager.Instance;

    /// <summary>Books whatever level is due as a three-star one, pay and promotion included.</summary>
    public void BookLevel()
    {
        bool fillsBar = !Levels.IsAuctionOrVIPLevel() && UnlockManager.Instance.NextLevelOpensStep;
        StarManager.Instance.AddStars(3);
        ChefCareerManager.Instance.UpdateProgress();
        PlayerData.Instance.CASHCOUNT += UsualPay;
        Levels.ChangeLevel(fillsBar);
    }

    /// <summary>Books day levels, and the VIP and auction levels between them, until so many are completed.</summary>
    public void BookUntil(int levelCount)
    {
        while (Levels.LEVELCOUNT < levelCount)
            BookLevel();
    }

    /// <summary>Books any VIP and auction level that is pending.</summary>
    public void BookBonusLevels()
    {
        while (Levels.IsAuctionOrVIPLevel())
            BookLevel();
    }

    /// <summary>
    /// Puts off the promotion, the rating prompt and today's daily reward, so that the next start is a plain one.
    /// </summary>
    public void DismissPopUps()
    {
        ChefCareerManager.Instance.ISPROMOTED = 0;
        PlayerData.Instance.RATEUSSHOWN1 = PlayerData.Instance.RATEUSSHOWN2 = PlayerData.Instance.RATEUSSHOWN3 = 1;
        DailyUnlockManager.Instance.DAILYITEMUNLOCKED = 1;
        TimeManager.Instance.SetTime();
        DailyUnlockManager.Instance.DAILYITEMUNLOCKED = 1;
        TimeManager.Instance.SetTime();
    }
}
