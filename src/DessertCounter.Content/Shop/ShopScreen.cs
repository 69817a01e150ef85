/*
 * Lays out the shop's interface and wires it to the game's components, in a docked or an older
 * style chosen by one flag. Build makes a card for each upgrade track and an income bubble for
 * each item that earns, gathers them under one hidden canvas, and returns the root with its
 * components in a ShopLayout. The helpers first create the visual parts, catching them with As,
 * and then hand them to a component, so the parts must exist before the component and the
 * component before the clicks that call it. An earning item needs an entry in Bubbles, or the
 * lookup throws.
 */
namespace DessertCounter.Content.Shop;

/// <summary>The shop's two interfaces: three tall cards over the floor, or the newer low dock.</summary>
static class ShopScreen
{
    /// <summary>Where each income bubble hangs, from the middle of the screen.</summary>
    static readonly Dictionary<ShopItemType, Vector2> Bubbles = new()
    {
        [ShopItemType.Table] = new(-250, -20),
        [ShopItemType.Freezer] = new(-220, 310),
        [ShopItemType.Cart] = new(260, 30),
    };

    /// <summary>
    /// Read by track index in the older interface only, which can therefore show three tracks at
    /// most; docked cards are all cream.
    /// </summary>
    static readonly Tone[] Tones = [Tone.Pink, Tone.Lilac, Tone.Blue];

    public static ShopLayout Build(IReadOnlyList<ShopUpgrade> tracks, IReadOnlyList<ShopItem> items, bool isDocked)
    {
        // Made before the rest because the cash counter's component needs it as well as the
        // canvas.
        SceneObject alert = Ui.Alert("Alert");
        SceneObject counter = Ui.Counter("Cash", Icons.Coin, 216, 78).Pin(Anchor.TopLeft, 174, MainMenuScreen.TopRow).As(out Label amount);
        ShopUIButton[] buttons = [.. tracks.Select((track, i) =>
            TrackButton(track, isDocked ? Tone.Cream : Tones[i], isDocked ? 290 : 350))];
        // Furnishings without an income carry an empty list of amounts, which is what leaves them
        // out here.
        IdleIncomeUIButton[] incomes = [.. items.Where(item => item.incomeCashAmount.Count > 0).Select(IncomeButton)];
        SceneObject back = isDocked
            ? Prizes.BackButton("BackButton")
            : Ui.Button("BackButton", Signs.Back, "BACK", Tone.Blue, 320, 112).Pin(Anchor.TopRight, -196, MainMenuScreen.TopRow);

        SceneObject root = Ui.Canvas(isDocked ? "Shop Interface" : "Old Shop Interface").Hidden()
            .With(isDocked ? [Ui.Panel("Dock", 1500, 480).Pin(Anchor.Bottom, 0, 130)] : Array.Empty<SceneObject>())
            .With(incomes.Select(income => income.Object))
            .With(
                Ui.Row("Tracks", 286).Pin(Anchor.Bottom, 0, isDocked ? 185 : 235).With(buttons.Select(button => button.Object)),
                back.OnClick(() => ShopManager.Instance.OpenLevel()),
                counter,
                alert);
        // The counter is already in the tree by now; Add attaches its component and passes it on
        // to the layout.
        return new ShopLayout(root, counter.Add(new ShopUICash(amount, alert)), buttons, incomes);
    }

    /// <summary>
    /// The height decides the picture's size, 150 less than the card: 200 in the older interface,
    /// 140 in the dock.
    /// </summary>
    static ShopUIButton TrackButton(ShopUpgrade track, Tone tone, float height)
    {
        // Price and advert tag lie on exactly the same spot, with the tick almost there too, so
        // only one of them can be read at a time.
        SceneObject card = Ui.Card($"{track.upgradeType}Button", 264, height, tone).With(
            Ui.Picture("Picture", height - 150).At(0, 18).As(out Image picture),
            Ui.Text("Level", 236, 54, TextStyle.Outlined(42)).Pin(Anchor.Top, 0, -38).As(out Label level),
            Ui.Card("Price", 230, 92, Tone.Green).Pin(Anchor.Bottom, 0, 56).As(out SceneObject forCash).With(
                Ui.Picture("Coin", 66, Icons.Coin).Pin(Anchor.Left, 44, 4),
                Ui.Text("Amount", 140, 70, TextStyle.On(Tone.Green, 54)).At(32, 5).As(out Label price)),
            AdvertTag("Free", 230).Pin(Anchor.Bottom, 0, 56).As(out SceneObject forAdvert),
            Ui.Picture("Affordable", 80, Icons.Upgrade).Pin(Anchor.Right, -22, 20).Bobs().As(out SceneObject arrow),
            Ui.Picture("Finished", 96, Icons.Tick).Pin(Anchor.Bottom, 0, 60).As(out SceneObject finished));
        // The field called tint receives the tick of a finished track, while rvTint is the shade
        // over the advert tag. That one is found by its name, which must match the one given in
        // AdvertTag.
        ShopUIButton button = card.Add(new ShopUIButton
        {
            shopUpgrade = track,
            picture = picture,
            levelText = level,
            cashText = price,
            cashButton = forCash,
            rvButton = forAdvert,
            rvTint = forAdvert.Child("Tint"),
            upgradeAnim = arrow,
            tint = finished,
        });
        // The whole card is one button; its price and advert tag get no click of their own here.
        card.OnClick(button.UpgradeItem).Get<Button>().GreysOut = false;
        return button;
    }

    static IdleIncomeUIButton IncomeButton(ShopItem item)
    {
        (float x, float y) = (Bubbles[item.itemType].X, Bubbles[item.itemType].Y);
        // The reward is caught twice, as the object to show and as the label of its amount. The
        // collect and hurry buttons overlap, and the coins start from the same point.
        SceneObject layer = Ui.Layer($"{item.itemType}Income").With(
            Ui.Reward($"Collect{item.itemType}Button", 220, 84).At(x + 20, y).Pulses().As(out SceneObject collect).As(out Label cash),
            AdvertTag($"Hurry{item.itemType}Button", 200).At(x, y).As(out SceneObject hurry),
            Ui.Text("Time", 230, 54, TextStyle.Outlined(44)).At(x, y + 76).As(out Label time),
            CoinFlight.From(Anchor.Centre, x, y).As(out Animator coins));
        IdleIncomeUIButton button = layer.Add(new IdleIncomeUIButton
        {
            incomeItem = item,
            collectScreen = collect,
            rvButton = hurry,
            rvTint = hurry.Child("Tint"),
            coinsCollectedAnim = coins,
            timeText = time,
            cashText = cash,
        });
        // Both clicks call the same method and differ only in the flag that tells an advert from a
        // plain collection.
        collect.OnClick(() => button.CollectCash(isRV: false));
        hurry.OnClick(() => button.CollectCash(isRV: true));
        return button;
    }

    /// <summary>
    /// The shade is as large as the tag, lies over its picture and words, and starts hidden.
    /// </summary>
    static SceneObject AdvertTag(string name, float width) => Ui.Card(name, width, 92, Tone.Gold).With(
        Ui.Picture("Advert", 64, Icons.Advert).Pin(Anchor.Left, 44, 4),
        Ui.Words("FREE", width - 96, 66, TextStyle.On(Tone.Gold, 48)).At(34, 5),
        Ui.Patch("Tint", width, 92, Tone.Flat(Tone.Plum.Lip.WithAlpha(0.5f)), 23).Hidden());
}
