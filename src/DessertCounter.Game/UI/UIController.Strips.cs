namespace DessertCounter.Game.UI;

// What all selection strips share: filling, the answer to a tap, adverts and the pick. Strips lists how they differ.
public sealed partial class UIController
{
    public SceneObject dayUnlockAlert = null!;
    public SceneObject scrollBarRewardAlert = null!;
    public SceneObject scrollBarVIPAlert = null!;

    /// <summary>The strip that was opened last.</summary>
    public SceneObject? currentIngredientMenu { get; private set; }

    /// <summary>The last pick on the open switching strip; null before the first.</summary>
    public int? currentItemIndex { get; private set; }

    internal void WatchStrip(SceneObject? menu, Action? impression) =>
        (scrollBarWatch.IsOn, currentPanel, currentAction) = (menu is not null, menu, impression);

    public void OpenStrip(SceneObject menu, StripRules rules, bool includeGoal = false)
    {
        ICatalogue catalogue = rules.Catalogue;
        if (rules.StaysOpen || rules.OwnedItemsCost)
            catalogue.ResetRVWatched();
        currentItemIndex = null;
        Action? impression = rules.IsWatched() ? catalogue.RVImpression : null;
        ShowStrip(menu, ItemsOf(rules, catalogue.GetOrder(includeGoal)), id => Tap(menu, rules, id), impression);

        if (rules.HintsScrolling && Levels.LEVELCOUNT == 0)
            MoveScrollBar(menu);
        if (impression is not null)
            UpdateRVButtons(menu, impression, World.Services.Adverts.IsRewardedReady, forceAction: true);
        AnnounceGoal(menu, rules, includeGoal);
    }

    void ShowStrip(SceneObject menu, IReadOnlyList<StripItem> items, Action<int> tap, Action? impression = null)
    {
        Strip strip = menu.Get<Strip>();
        strip.Impression = impression;
        ShowAfresh(menu);
        strip.Fill(items, tap);
        currentIngredientMenu = menu;
    }

    // A loop, not a query: a query over numbers is compiled for them at its first call, which made the first strip's
    // opening, in a level's first steps, several milliseconds longer.
    static StripItem[] ItemsOf(StripRules rules, List<int> order)
    {
        var items = new StripItem[order.Count];
        for (int i = 0; i < order.Count; i++)
            items[i] = ItemOf(rules, order[i]);
        return items;
    }

    static StripItem ItemOf(StripRules rules, int id)
    {
        CatalogueEntry entry = rules.Catalogue.Entries[id];
        string? day = rules.HasUnlockDays ? DayText(rules.Catalogue.GetDayToUnlock(id)) : null;
        return new StripItem(id, entry.displayName, entry.icon, rules.MarksOf(id), day);
    }

    void Tap(SceneObject menu, StripRules rules, int id)
    {
        StopMoveScrollBar();
        // The alerts share one place on the screen.
        HideStripAlerts();
        switch (rules.Decide(id))
        {
            case TapOutcome.Free when SwitchPlacement(rules, id) is { } placement:
                AdvertBreak.Interstitial(placement, Confirm);
                break;
            case TapOutcome.Free:
                Confirm();
                break;
            case TapOutcome.Rewarded:
                OfferForAdvert(rules.Catalogue.GetPlacement(id), Levels.MissionOfItemOffers, Confirm);
                break;
            case TapOutcome.VipAlert:
                ShowAlert(scrollBarVIPAlert);
                break;
            case TapOutcome.UnlockAlert:
                ShowUnlockAlert(dayUnlockAlert, rules.Catalogue.GetDayToUnlock(id));
                break;
        }

        void Confirm() => ConfirmPick(menu, rules, id);
    }

    string? SwitchPlacement(StripRules rules, int id) =>
        currentItemIndex is { } current && current != id && Player.MIDINTERS == 1 ? rules.MidStagePlacement() : null;

    void OfferForAdvert(string placement, int levelCount, Action reward)
    {
        if (!AdvertBreak.TryRewarded(placement, levelCount, reward))
            ShowRewardAlert(scrollBarRewardAlert);
    }

    void ConfirmPick(SceneObject menu, StripRules rules, int id)
    {
        if (rules.StartsLevel)
            ToggleMainMenuScreen(false);
        HideStripAlerts();
        PlayButtonSound();
        menu.Get<Strip>().UpdateButton(id);
        if (rules.Kind == StripKind.Switching)
        {
            currentItemIndex = id;
            menu.Get<Strip>().HighlightButton(id);
        }
        if (!rules.StaysOpen)
            menu.Hide();
        rules.Catalogue.Pick(id);
    }

    /// <summary>For a tool that starts out loaded. It does not count as a pick, so the first tap brings no interstitial.</summary>
    static void Preselect(SceneObject menu, int id)
    {
        menu.Get<Strip>().HighlightButton(id);
        menu.Get<Strip>().UpdateButton(id);
    }

    void HideStripAlerts()
    {
        dayUnlockAlert.Hide();
        scrollBarRewardAlert.Hide();
        scrollBarVIPAlert.Hide();
    }
}
