/*
 * Builds the tool shop: a row of tabs, a panel that holds the pages of all tabs, and below it a
 * button that buys and one that earns coins. Kinds drives the tabs and both sets of pages, and
 * Variants supplies their contents by the number of the kind. Tabs and pages are made first and
 * stored in the controller's fields, and the screen is then put together from those fields. The
 * button that opens the shop is not made here, so the controller must already have it.
 */
namespace DessertCounter.Content.Screens;

/// <summary>Three tabs of tools, with the price of the next surprise and a way to earn it below.</summary>
static class UpgradeShopScreen
{
    /// <summary>
    /// Used by both buttons and by the coin flight, which starts where the free coins button
    /// stands.
    /// </summary>
    const float ButtonsY = -660;

    /// <summary>
    /// Indexed by the numeric value of UpgradeItemType, so the lists must stand in the order of its
    /// values. A kind without a list here would stop the build with an index out of range, and so
    /// would an empty list, since Tab takes its picture from the first entry.
    /// </summary>
    static readonly IReadOnlyList<UpgradeItemProperties>[] Variants = [ToolVariants.Spatulas, ToolVariants.Hands, ToolVariants.Cups];
    static readonly UpgradeItemType[] Kinds = Enum.GetValues<UpgradeItemType>();

    public static SceneObject Build(UIController ui)
    {
        ui.upgradeButtons = [.. Kinds.Select(kind => Tab(ui, kind))];
        // Two sets of pages are built from the same variants, in two and in three columns, and
        // both are put in the panel. They start hidden, so none shows until one is chosen.
        ui.upgradeScreensOld = [.. Kinds.Select(kind => Page(kind, columns: 2, width: 350, height: 280))];
        ui.upgradeScreens = [.. Kinds.Select(kind => Page(kind, columns: 3, width: 236, height: 420))];
        // Needs upgradeItemButton to be set beforehand, so whatever makes that button must run
        // before this method.
        ui.upgradeItemButton.OnClick(() => ui.ToggleUpgradeShop(true));
        // Made ahead of the tree because its label is filled in on the next line. The tag shows a
        // plus in place of a factor.
        SceneObject freeCoins = ResultsScreen.MultiplyButton("FreeCoinsButton", "+", 400, out Label amount, ui.freeCoinsWatch);
        amount.Text = UIController.FreeCoins.ToString();

        return Prizes.Backdrop("UpgradeShop", Tone.Lilac).As(out ui.UpgradeShopScreen).With(
            Ui.Ribbon("TOOLS", Tone.Gold, 600).At(0, 715),
            Ui.Row("Tabs", 268).At(0, 535).With(ui.upgradeButtons.Select(tab => tab.Button)),
            Ui.Panel("Panel", 830, 980, Tone.Gold).At(0, -50).With([.. ui.upgradeScreensOld, .. ui.upgradeScreens]),
            BuyButton(ui).At(-212, ButtonsY),
            freeCoins.At(214, ButtonsY).OnClick(ui.FreeCoinsRV).As(out ui.freeCoinsButton),
            Prizes.BackButton("BackButton").OnClick(() => ui.ToggleUpgradeShop(false)).As(out ui.shopBackButton),
            MainMenuScreen.CashCounter(ui),
            CoinFlight.From(Anchor.Centre, 214, ButtonsY).As(out ui.CoinCollectShop),
            Ui.Alert("NoCoinsAlert", "NOT ENOUGH COINS").As(out ui.alertNoCoins),
            Ui.Alert("RewardAlert").As(out ui.alertFreeCoins));
    }

    /// <summary>
    /// Collects the parts that change with the state of a tab into one UpgradeTab, so the
    /// controller need not look them up by name.
    /// </summary>
    static UpgradeTab Tab(UIController ui, UpgradeItemType kind)
    {
        SceneObject button = Ui.BlankButton($"{kind}Tab", Tone.Cream, 244, 160).OnClick(() => ui.OpenUpgradeShop(kind)).With(
            Ui.Card("Open", 244, 160, Tone.Gold).As(out SceneObject open),
            Ui.Picture("Face", 140, Variants[(int)kind][0].Icon).At(0, 8).As(out SceneObject face),
            Ui.Picture("Lock", 84, Icons.Lock).At(0, 26).As(out SceneObject padlock)
                .With(Ui.Text("Day", 210, 48, TextStyle.Ink(40)).At(0, -64).As(out Label day)),
            Ui.Picture("Badge", 68, Icons.Notice).Pin(Anchor.TopRight, -14, -6).Wiggles().As(out SceneObject badge));
        // A locked tab has a padlock and a day of its own, so the button's greying is switched off
        // and does not alter the picture as well.
        button.Get<Button>().GreysOut = false;
        return new UpgradeTab(button, open, face, padlock, day, badge);
    }

    /// <summary>
    /// Cells are 20 larger than the cards each way: three columns of 256 take 768 and two of 370
    /// take 740, both within the 830 of the panel.
    /// </summary>
    static SceneObject Page(UpgradeItemType kind, int columns, float width, float height) =>
        Ui.Grid($"{kind}Page", columns, width + 20, height + 20).Hidden().With(Variants[(int)kind].Select(variant =>
        {
            // Follows the shorter side, so that the picture fits both shapes of card: 0.92 of 280
            // is about 258, and 0.92 of 236 is about 217.
            float picture = Min(width, height) * 0.92f;
            SceneObject card = Ui.Card($"Variant{variant.id}", width, height, Tone.Blush).With(new Button { GreysOut = false }).With(
                Ui.Card("Highlight", width, height, Tone.Green).As(out SceneObject highlight),
                Ui.Picture("Picture", picture, variant.Icon).At(0, 8),
                Ui.Patch("Locked", width, height, Tone.Flat(Tone.Lilac.Lip.WithAlpha(0.42f)), 54).As(out SceneObject locked)
                    .With(Ui.Picture("Lock", 92, Icons.Lock).Pin(Anchor.BottomRight, -58, 64)));
            // The card knows its tool by kind and id together, as the kind alone only selects the
            // page.
            return card.With(new VariantButton(kind, variant.id, locked, highlight));
        }));

    /// <summary>
    /// The price and ALL UNLOCKED take up the same space and are stored separately, so one can be
    /// shown in place of the other. The tint comes last and is as large as the button, so it
    /// darkens either of them.
    /// </summary>
    static SceneObject BuyButton(UIController ui) => Ui.BlankButton("BuyToolButton", Tone.Green, 400, 170)
        .OnClick(ui.UnlockRandomUpgrade).As(out ui.unlockUpgradeButton).With(
            Ui.Layer("Price").As(out ui.upgradePrice).With(
                Ui.Picture("Coin", 112, Icons.Coin).Pin(Anchor.Left, 80, 8),
                Ui.Text("Amount", 230, 120, TextStyle.On(Tone.Green, 88)).At(54, 10).As(out ui.upgradeCashText)),
            Ui.Words("ALL UNLOCKED", 340, 120, TextStyle.On(Tone.Green, 54)).At(0, 10).As(out ui.upgradesAllOwned),
            Ui.Patch("Tint", 400, 170, Tone.Flat(Tone.Plum.Lip.WithAlpha(0.4f)), 71).As(out ui.unlockUpgradeButtonTint));
}
