namespace DessertCounter.Game.UI;

// Keeps the buttons that offer a rewarded advert in step with whether one is ready.
public sealed partial class UIController
{
    /// <summary>The name of the object on a strip's button that shows while no advert is ready.</summary>
    public const string AdvertCover = "AdvertCover";

    public readonly AdvertWatch cash3XWatch = new(null, available: true, tintsEveryFrame: true);
    public readonly AdvertWatch freeCoinsWatch = new("free_coins_shop", available: true, tintsEveryFrame: true);
    public readonly AdvertWatch scrollBarWatch = new(null, available: true);
    public readonly AdvertWatch dailyRewardWatch = new("daily_reward", available: true, tintsEveryFrame: true);
    public readonly AdvertWatch chestWatch = new("boxes_rv", available: true);
    public readonly AdvertWatch auctionBestOfferWatch = new("auctionBestOffer", available: false);
    public readonly AdvertWatch auctionCoinsWatch = new("auctionCoinsMultiplier", available: false);
    public readonly AdvertWatch giftWatch = new("giftBox", available: false);
    public readonly AdvertWatch contextualIngredientWatch = new("contextualRV_ingredient", available: false);
    public readonly AdvertWatch contextualCoinsWatch = new("contextualRV_coins", available: false);

    /// <summary>The strip that <see cref="scrollBarWatch"/> looks after.</summary>
    public SceneObject? currentPanel { get; set; }

    /// <summary>That strip's report of its impressions.</summary>
    public Action? currentAction { get; set; }

    /// <summary>In order of precedence: only the first that is on is served.</summary>
    AdvertWatch[] Watches => field ??=
    [
        cash3XWatch, freeCoinsWatch, scrollBarWatch, dailyRewardWatch, chestWatch,
        auctionBestOfferWatch, auctionCoinsWatch, giftWatch, contextualIngredientWatch, contextualCoinsWatch,
    ];

    public void UpdateRVButtons(SceneObject? panel, Action? action, bool available, bool forceAction)
    {
        scrollBarWatch.Available = available;
        foreach (SceneObject cover in panel?.SelfAndDescendants().Where(part => part.Name == AdvertCover) ?? [])
            cover.SetActive(!available);
        if (available || forceAction)
            action?.Invoke();
    }

    void WatchAdverts()
    {
        bool ready = World.Services.Adverts.IsRewardedReady;
        AdvertWatch? served = Array.Find(Watches, static watch => watch.IsOn);
        if (served != scrollBarWatch)
            served?.Serve(ready);
        else if (ready != scrollBarWatch.Available)
            UpdateRVButtons(currentPanel, currentAction, ready, forceAction: false);
    }
}
