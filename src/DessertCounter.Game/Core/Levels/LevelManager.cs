namespace DessertCounter.Game.Core;

/// <summary>Organises play into days of levels: where the player stands, and what kind of level comes next.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    bool customerSatisfied;
    bool revengeSatisfied;

    public required IReadOnlyList<Days> days { get; init; }

    /// <summary>Of the running or the last level; it stays until the next start.</summary>
    public LevelType currentLevelType { get; private set; }

    /// <summary>The set-up of a dessert line's running level. A regular level's belongs to the ingredient catalogue.</summary>
    public SceneObject? loadedLevel { get; set; }

    /// <summary>A position in <see cref="days"/>. It stays on the last day, while <see cref="DAYCOUNT"/> goes on.</summary>
    public ref int CURRENTDAY => ref Stored.Int("NDay");

    /// <summary>Days completed.</summary>
    public ref int DAYCOUNT => ref Stored.Int("NDayCount");

    /// <summary>Day levels completed; VIP and auction levels do not count.</summary>
    public ref int LEVELCOUNT => ref Stored.Int("NlevelCount");

    /// <summary>A position within the current day.</summary>
    public ref int CURRENTLEVEL => ref Stored.Int("NLevel");

    /// <summary>Levels completed within the current day.</summary>
    public ref int TOTALLEVELCOUNT => ref Stored.Int("NtotalLevelCount");

    /// <summary>1 while a VIP level is pending.</summary>
    public ref int ISVIPLEVEL => ref Stored.Int("IsVipLevel");

    /// <summary>1 while an auction level is pending.</summary>
    public ref int ISAUCTIONLEVEL => ref Stored.Int("IsAuctionLevel");

    /// <summary>1 from a declined VIP level until the auction that it owes is pending.</summary>
    public ref int VIPLEVELSKIPPED => ref Stored.Int("VipLevelSkipped");

    public ref int VIPLEVELCOUNT => ref Stored.Int("VIPLevelCount");
    public ref int AUCTIONLEVELCOUNT => ref Stored.Int("AuctionLevelCount");

    /// <summary>The level under which adverts on a strip's items are reported.</summary>
    public int MissionOfItemOffers => IsAuctionOrVIPLevel() ? LEVELCOUNT - 1 : LEVELCOUNT;

    protected override bool SurvivesSceneLoads => true;

    static PlayerData Player => PlayerData.Instance;

    Level DayLevel => days[CURRENTDAY].levels[CURRENTLEVEL];

    public IEnumerable<Level> GetLevels() => days.SelectMany(day => day.levels);

    public bool IsRevengeLevel() =>
        DayLevel.isRevenge && ISVIPLEVEL == 0 && ISAUCTIONLEVEL == 0 && currentLevelType != LevelType.Cake;

    public bool IsKeyLevel() => DayLevel.keyUnlock && ISVIPLEVEL == 0 && Player.BOXESLUCKGAME == 1;

    public bool IsVIPLevel() => ISVIPLEVEL == 1 && currentLevelType != LevelType.Cake;

    public bool IsAuctionLevel() => ISAUCTIONLEVEL == 1 && Player.AUCTION == 1;

    public bool IsAuctionOrVIPLevel() => IsVIPLevel() || IsAuctionLevel();

    public bool IsSnowConeLevel() => IsIntroductionAt(2);

    public bool IsWaffleLevel() => IsIntroductionAt(4);

    public bool IsScoopLevel() => IsIntroductionAt(6);

    public bool IsConeLevel() => IsIntroductionAt(8);

    public LevelType GetCurrentLevelType() => currentLevelType;

    public void ResetLevelType() => currentLevelType = LevelType.None;

    /// <summary>A disgusting item went into the dessert: just what a revenge customer wants, and nobody else.</summary>
    public void UseRevengeItem()
    {
        if (IsRevengeLevel())
            UpdateRevengeCustomerSatisfaction();
        else
            UpdateCustomerSatisfaction();
    }

    public void UpdateCustomerSatisfaction() => customerSatisfied = false;

    public void UpdateRevengeCustomerSatisfaction() => revengeSatisfied = true;

    public bool IsSatisfied() => IsRevengeLevel() ? revengeSatisfied : customerSatisfied;

    public int GetStars() => IsSatisfied() ? 3 : 2;

    bool IsIntroductionAt(int levelCount) => LEVELCOUNT == levelCount && ISVIPLEVEL == 0 && !IsAuctionLevel();
}
