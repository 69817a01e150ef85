namespace DessertCounter.Game.Economy;

/// <summary>Every third day level fills a gift box: first a series of prizes, then cash for ever.</summary>
public sealed class GiftManager : Singleton<GiftManager>
{
    public const int LevelsPerGift = 3;

    public required IReadOnlyList<Prize> gifts { get; init; }

    /// <summary>The gift once the series is over; its amount is drawn each time.</summary>
    public required Prize cashGift { get; init; }

    public required int minCashAmount { get; init; }

    /// <summary>Never drawn itself.</summary>
    public required int maxCashAmount { get; init; }

    public ref int GIFTINDEX => ref Stored.Int("GiftIndex");

    /// <summary>Levels completed towards the next gift.</summary>
    public ref int GIFTPROGRESS => ref Stored.Int("GiftProgress");

    protected override bool SurvivesSceneLoads => true;

    public bool AllUnlocked() => Prize.SkipOwned(gifts, GIFTINDEX) >= gifts.Count;

    /// <summary>Grants the next gift at once and returns it for the screen to show.</summary>
    public Prize OpenGift()
    {
        GIFTINDEX = Prize.SkipOwned(gifts, GIFTINDEX);
        GIFTPROGRESS = 0;
        Prize gift =
            AllUnlocked() ? cashGift with { value = Dice.Shared.Range(minCashAmount, maxCashAmount) } : gifts[GIFTINDEX++];
        gift.Grant();
        return gift;
    }
}
