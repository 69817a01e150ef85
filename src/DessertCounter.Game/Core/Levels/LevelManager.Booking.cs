/*
 * Books the end of a level: ChangeLevel clears the played level away, then takes one of three
 * paths, for a VIP, an auction or a day level. The last also books a revenge level if it was one,
 * and moves the day on when its levels are used up. The flags ISVIPLEVEL, ISAUCTIONLEVEL and
 * VIPLEVELSKIPPED carry over from one booking to the next and decide which bonus level follows.
 * All counters are stored values changed in place through refs.
 */
namespace DessertCounter.Game.Core;

// Booking never waits, so a level and all that it earns are saved together.
public sealed partial class LevelManager
{
    const int LevelsWithToppingBar = 10;

    public required IReadOnlyList<RegularLevelProperties> regularLevels { get; init; }
    public required IReadOnlyList<PopsicleLevelProperties> popsicleLevels { get; init; }
    public required IReadOnlyList<IceCreamLevelProperties> iceCreamLevels { get; init; }

    public ref int REGULARLEVELCOUNT => ref Stored.Int("NregularLevelCount");
    public ref int POPSICLELEVELCOUNT => ref Stored.Int("NpopsicleLevelCount");
    public ref int ICECREAMLEVELCOUNT => ref Stored.Int("NIceCreamLevelCount");
    public ref int CURRENTREGULARLEVEL => ref Stored.Int("NRegularLevel");
    public ref int CURRENTPOPSICLELEVEL => ref Stored.Int("NcurrentPopsicleLevel");
    public ref int CURRENTICECREAMLEVEL => ref Stored.Int("NCurrentIceCreamLevel");

    /// <summary>Clears the finished level away and books it, whatever its kind. Says whether it ended the day.</summary>
    public bool ChangeLevel(bool itemUnlocked)
    {
        if (currentLevelType == LevelType.Regular)
            IngredientManager.Instance.FinishLevel();
        // A hand still on one of the level's tools would go with it.
        HandController.InstanceOrNull?.ResetHandPositions(playIdle: true);
        loadedLevel?.Destroy();
        loadedLevel = null;

        bool dayEnded = false;
        // The VIP flag is tested before the auction, so if both hold, the VIP level is booked
        // first.
        if (ISVIPLEVEL == 1)
        {
            CompleteVIPLevel(complete: true);
        }
        else if (IsAuctionLevel())
        {
            CompleteAuctionLevel(complete: true);
        }
        else
        {
            // Runs before CompleteLevel, because a reward from the revenge track takes the place
            // of the regular item: itemUnlocked is then passed on as false.
            bool revengeRewarded = IsRevengeLevel() && CompleteRevengeLevel();
            // Reported before CompleteLevel raises LEVELCOUNT, so the end carries the same number
            // as the start.
            AnalyticsManager.Instance.LevelEnd(LEVELCOUNT, levelString, NewStart);
            dayEnded = CompleteLevel(itemUnlocked && !revengeRewarded);
        }

        // Declined VIP levels count too, while the revenge count falls back to 0 when its list
        // wraps. The flag is only ever set here, so a later drop in the sum does not bring the bar
        // back.
        if (LEVELCOUNT + VIPLEVELCOUNT + REVENGELEVELCOUNT > LevelsWithToppingBar)
            Player.TOPPINGBARDISABLED = 1;
        return dayEnded;
    }

    /// <param name="complete">False if the player declined it.</param>
    public void CompleteVIPLevel(bool complete)
    {
        VIPUnlockManager track = VIPUnlockManager.Instance;
        ISVIPLEVEL = 0;
        track.VIPCASHSET = 0;
        VIPLEVELCOUNT++;
        if (complete)
        {
            // The day level before this bonus has already raised LEVELCOUNT, hence the minus one.
            // The index and name are read before UnlockItem is called on the track.
            AnalyticsManager.Instance.OptionalLevelEnd(LEVELCOUNT - 1, track.VIPUNLOCKINDEX, track.GetVIPLevelString("vip_"));
            track.UnlockItem();
        }
        else
        {
            track.SetNextUnlockIndex();
        }

        // A completed VIP level is followed by an auction at once. A declined one only leaves a
        // mark, which CompleteLevel turns into an auction after a later day level.
        if (Player.AUCTION == 1)
            (complete ? ref ISAUCTIONLEVEL : ref VIPLEVELSKIPPED) = 1;
        ShowDayLevels();
        CustomerManager.InstanceOrNull?.RandomizeCustomers();
    }

    /// <param name="complete">False if the player skipped it.</param>
    public void CompleteAuctionLevel(bool complete)
    {
        ISAUCTIONLEVEL = 0;
        if (complete)
            AnalyticsManager.Instance.OptionalLevelEnd(LEVELCOUNT - 1, AUCTIONLEVELCOUNT, "auction");
        AUCTIONLEVELCOUNT++;
    }

    /// <summary>Says whether the revenge track still had a reward to give.</summary>
    public bool CompleteRevengeLevel()
    {
        RevengeUnlockManager.Instance.REVENGECASHSET = 0;
        // Moves on before the reward is asked for, so GetCurrentRevengeLevel already gives the
        // next one from here.
        Advance(ref REVENGELEVELCOUNT, RevengeLevels.Count);
        return RevengeUnlockManager.Instance.UnlockItem();
    }

    /// <summary>Books a completed day level. Says whether it ended the day.</summary>
    public bool CompleteLevel(bool itemUnlocked)
    {
        if (IsKeyLevel())
            KeyManager.Instance.KEYCOUNT++;
        if (Player.GIFTBOX == 1)
            GiftManager.Instance.GIFTPROGRESS++;
        UnlockManager.Instance.CURRENTUNLOCKPROGRESS++;
        if (itemUnlocked)
            UnlockManager.Instance.UnlockNextItem();
        ChangeLevelTypeCount();
        // An empty text makes the next start of each line draw a new order, whichever line was
        // played.
        REGULARGOAL = POPSICLEGOAL = ICECREAMGOAL = "";

        // A VIP level takes precedence: a skipped one's mark then stays set, and its auction waits
        // for a day level that no VIP follows.
        if (DayLevel.isVIP)
            ISVIPLEVEL = 1;
        else if (Player.AUCTION == 1 && VIPLEVELSKIPPED == 1)
            (VIPLEVELSKIPPED, ISAUCTIONLEVEL) = (0, 1);
        // Tested before the count goes up, so it holds for the very first day level.
        if (LEVELCOUNT == 0)
            Player.SHOPUNLOCKED = 1;

        LEVELCOUNT++;
        CURRENTLEVEL++;
        TOTALLEVELCOUNT++;
        // CURRENTLEVEL is zero-based: a day of three levels ends when it goes from 2 to 3.
        bool dayEnded = CURRENTLEVEL >= days[CURRENTDAY].levels.Count;
        if (dayEnded)
            BeginNextDay();
        ShowDayLevels();
        CustomerManager.InstanceOrNull?.RandomizeCustomers();
        return dayEnded;
    }

    void BeginNextDay()
    {
        DAYCOUNT++;
        // The last day repeats once the list is used up, while DAYCOUNT goes on rising for the
        // display.
        CURRENTDAY = Math.Min(CURRENTDAY + 1, days.Count - 1);
        CURRENTLEVEL = TOTALLEVELCOUNT = 0;
        UIController.InstanceOrNull?.SetDaysText(DAYCOUNT + 1);
        UIController.InstanceOrNull?.ResetDayLevels();
        SetDayLevels(resetLevel: true);
    }

    void ChangeLevelTypeCount()
    {
        switch (currentLevelType)
        {
            case LevelType.Regular:
                REGULARLEVELCOUNT++;
                Advance(ref CURRENTREGULARLEVEL, regularLevels.Count);
                break;
            case LevelType.Popsicle:
                POPSICLELEVELCOUNT++;
                Advance(ref CURRENTPOPSICLELEVEL, popsicleLevels.Count);
                break;
            case LevelType.IceCreamCone:
                ICECREAMLEVELCOUNT++;
                Advance(ref CURRENTICECREAMLEVEL, iceCreamLevels.Count);
                break;
        }
    }

    /// <summary>
    /// With a length of 5, position 3 goes to 4 and 4 goes to 0. A position beyond the end also
    /// returns to 0, as when a list has become shorter.
    /// </summary>
    static void Advance(ref int position, int length) => position = position + 1 < length ? position + 1 : 0;
}
