/*
 * Builds the results screen as one tree, in which an Animator with five states switches whole
 * layers by name: the takings, the star rating and three covers for an unlocked item. Build joins
 * the pieces made by the smaller builders and, through out arguments, hands them to the
 * controller's fields. The pay, the buttons and the triple offer are outside the animated layers,
 * so no clip here shows or hides them. The controller's advert watches must exist before Build
 * runs, because MultiplyButton sets their Tint.
 */
namespace DessertCounter.Content.Screens;

/// <summary>What lies over the results stand: the verdict and stars above the dessert, the pay below, then what was unlocked.</summary>
static class ResultsScreen
{
    /// <summary>
    /// The coins of the contextual collect button start from this height too, so they follow the
    /// button when it moves.
    /// </summary>
    const float ButtonsY = 232;
    /// <summary>
    /// Shared by the pay and the two coin flights that start from it.
    /// </summary>
    const float PayY = 400;

    /// <summary>
    /// Must stay above States: static fields are set in the order in which they are written, and
    /// Showing reads this list while States is being filled. The names must equal those of the
    /// layers made in Build and its helpers.
    /// </summary>
    static readonly string[] Layers = ["Takings", "Rating", "Main Face", "VIP Face", "Revenge Face"];

    /// <summary>
    /// Idle and Cake both show the takings, but Cake leaves out the stars. An unlock state shows
    /// its one cover and nothing else from Layers.
    /// </summary>
    static readonly Clip[] States =
    [
        Showing("Idle", "Takings", "Rating"),
        Showing("Cake", "Takings"),
        Showing("Unlock New Item", "Main Face"),
        Showing("Unlock New VIP Item", "VIP Face"),
        Showing("Unlock New Revenge Item", "Revenge Face"),
    ];

    /// <summary>
    /// The star shoots up to one and a half times its size in 0.16 s, dips to 0.9 and settles at 1.
    /// Clip.Self makes the object that carries the animator the target, so one clip serves all
    /// three stars.
    /// </summary>
    static readonly Clip StarLands = new Clip("Land", 0.45f)
        .Scale(Clip.Self, (0, 0), (0.16f, 1.5f, Ease.OutCubic), (0.3f, 0.9f), (0.45f, 1));

    /// <summary>
    /// Order matters among the children, as later ones lie over earlier ones: the covers hide the
    /// takings, CONTINUE stays above the covers, and the cash counter, the coins and the alert come
    /// above the triple offer.
    /// </summary>
    public static SceneObject Build(UIController ui) => Ui.Layer("EndScreen").As(out ui.EndScreen).Hidden()
        .With(new Animator(States)).With(
        Ui.Layer("Takings").With(
            Ui.Text("Verdict", 800, 160, TextStyle.On(Tone.Pink, 128)).Pin(Anchor.Top, 0, -204).PopsIn().As(out ui.verdictText),
            Ui.Counter("StarTotal", Icons.Star, 190, 78).Pin(Anchor.TopRight, -130, MainMenuScreen.TopRow)
                .As(out ui.starsEndScreen).As(out ui.starsEndScreenText),
            // Its foot just clear of the pay's coin, which stands taller than the pay.
            LeaderboardScreens.Excerpt(ui).Pin(Anchor.Bottom, 0, 600),
            UnlockBar(ui),
            GiftBar(ui)),
        Stars(ui),
        Ui.Reward("Pay", 380, 112).Pin(Anchor.Bottom, 20, PayY).PopsIn(0.15f).As(out ui.rewardText).As(out ui.rewardCashText),
        MultiplyButton("Cash3XButton", "x3", 390, out ui.multipliedCashText, ui.cash3XWatch).Pin(Anchor.Bottom, -200, ButtonsY)
            .PopsInAndPulses(0.25f).OnClick(() => ui.GetMoney(true)).As(out ui.Cash3XButton),
        Collect(ui, "CollectButton", 370, out ui.normalCashText).Pin(Anchor.Bottom, 205, ButtonsY).As(out ui.CashDeclineButton),
        Collect(ui, "ContextualCollectButton", 520, out ui.endScreenContextualCoinsText).Pin(Anchor.Bottom, 0, ButtonsY)
            .As(out ui.endScreenContextualCoinsButton),
        Unlocked("Main Face", "NEW!", Tone.Pink, out ui.unlockImage, out ui.unlockText),
        Unlocked("VIP Face", "VIP PRIZE!", Tone.Gold, out ui.VIPUnlockImage, out ui.VIPUnlockText),
        Unlocked("Revenge Face", "SECRET WEAPON!", Tone.Lilac, out ui.RevengeUnlockImage, out ui.RevengeUnlockText),
        Ui.Button("FinishButton", "CONTINUE", Tone.Green, 520, 170).Pin(Anchor.Bottom, 0, ButtonsY).PopsIn(0.3f)
            .OnClick(ui.FinishUnlockScreen).As(out ui.finishButton),
        ContextualOffer(ui),
        MainMenuScreen.CashCounter(ui),
        CoinFlight.From(Anchor.Bottom, 0, PayY).As(out ui.CoinCollectEndScreen),
        CoinFlight.From(Anchor.Bottom, 0, PayY, coins: 28).As(out ui.CoinCollectEndScreenX3),
        CoinFlight.From(Anchor.Bottom, 0, ButtonsY).As(out ui.endScreenContextualCoinCollect),
        Ui.Alert("RewardAlert").As(out ui.alertReward));

    /// <summary>A sum that a rewarded advert earns, with a tag that says by how much it is multiplied.</summary>
    public static SceneObject MultiplyButton(
        string name, string factor, float width, out Label amount, AdvertWatch watch, float height = 170) =>
        Ui.BlankButton(name, Tone.Gold, width, height).With(
            Ui.Picture("Advert", 112, Icons.Advert).Pin(Anchor.Left, 82, 8),
            Ui.Text("Amount", width - 170, 120, TextStyle.On(Tone.Gold, 88)).At(56, 10).As(out amount),
            watch.Tint = Ui.Patch("Tint", width, height, Tone.Flat(Tone.Plum.Lip.WithAlpha(0.5f)), height * 0.42f).Hidden(),
            Ui.Card("Factor", 56 + 32 * factor.Length, 78, Tone.Pink).Pin(Anchor.TopLeft, 20 + 14 * factor.Length, 2).Tilted(12)
                .With(Ui.Text("Text", 40 + 32 * factor.Length, 66, TextStyle.On(Tone.Pink, 58), factor).At(0, 5)));

    /// <summary>
    /// Gives every entry of Layers a time in the clip: 0 for one that is shown, and float.MaxValue,
    /// which a clip of length 1 never reaches, for the rest. Thus a state also puts away what the
    /// state before it showed. A name in shown that is missing from Layers is silently passed over.
    /// </summary>
    static Clip Showing(string state, params string[] shown) =>
        Layers.Aggregate(new Clip(state, 1), (clip, layer) => clip.Show(layer, shown.Contains(layer) ? 0 : float.MaxValue));

    /// <summary>
    /// Makes three places from left to right, the middle one larger and 18 higher than its
    /// neighbours, which lean by 14 either way.
    /// </summary>
    static SceneObject Stars(UIController ui)
    {
        SceneObject[] places = [Place(-206, -392, 186, 14), Place(0, -374, 226, 0), Place(206, -392, 186, -14)];
        // Keeps the order of places, so index 0 is the left star, 1 the large middle one and 2 the
        // right one. The lookup depends on the name given in Place.
        ui.stars = [.. places.Select(place => place.Child("Star"))];
        return Ui.Layer("Rating").With(places);

        // The faint empty star stays in view while the full one above it starts hidden. At 0.92 of
        // the size (171 against 186 for an outer star) the empty one is covered once the full one
        // has landed.
        static SceneObject Place(float x, float y, float size, float tilt) => Ui.Box("Place").Pin(Anchor.Top, x, y).Tilted(tilt).With(
            Ui.Picture("Empty", size * 0.92f, Icons.EmptyStar).Tinted(Colour.White.WithAlpha(0.45f)),
            Ui.Picture("Star", size, Icons.Star).With(new Animator(StarLands)).Hidden());
    }

    /// <summary>
    /// Both collect buttons call GetMoney with false, where the x3 button passes true; they differ
    /// in name, width and the label that receives the sum.
    /// </summary>
    static SceneObject Collect(UIController ui, string name, float width, out Label caption) =>
        Ui.BlankButton(name, Tone.Green, width, 170).PopsIn(0.35f).OnClick(() => ui.GetMoney(false))
            .With(Ui.Text("Caption", width - 60, 120, TextStyle.On(Tone.Green, 78)).At(0, 10).As(out caption));

    /// <summary>
    /// Uses the same bar as the start screen, but with a callback that copies the picture and name
    /// of the given step to the unlock screen through SetUnlockScreen.
    /// </summary>
    static SceneObject UnlockBar(UIController ui) =>
        StartScreenFaces.NextUnlock(step => ui.SetUnlockScreen(step.itemImage, step.itemName)).As(out ui.unlockItemLoading);

    // Beside the pay, low enough that its box stays clear of the rim of the stand.
    static SceneObject GiftBar(UIController ui) => Ui.Bar("Gift", 170, 48, Tone.Pink).Pin(Anchor.BottomRight, -112, 400)
        .As(out Image fill, "Fill")
        .With(
            Ui.Text("Percent", 150, 44, TextStyle.Outlined(34)).As(out Label percent),
            Ui.Picture("Box", 130, Icons.Gift).At(0, 84).Wiggles())
        .With(ui.giftLoading = new GiftLoading { Fill = fill, fillPercent = percent });

    /// <summary>
    /// The name must be one of Layers, since the cover starts hidden and the animator finds it by
    /// that name. The seven sparkles stand evenly on a circle of radius 370 around the prize's
    /// centre at (0, 70), and their delays climb from 0.2 to 0.68, so they appear one by one around
    /// it.
    /// </summary>
    static SceneObject Unlocked(string name, string heading, Tone tone, out Image item, out Label itemName) =>
        Ui.Cover(name, 0x7A34A8).Hidden().With(
            Ui.Sunburst(2200, tone.Top.WithAlpha(0.75f)).At(0, 70),
            Ui.Picture("Halo", 1000, Icons.Glow).At(0, 70),
            Ui.Box("Prize").At(0, 70).PopsIn(0.1f).With(Ui.Picture("Picture", 640).Bobs().As(out item)),
            Ui.Ribbon(heading, tone, 800).At(0, 580).PopsIn(),
            Ui.Text("Name", 800, 150, TextStyle.Outlined(104)).At(0, -390).PopsIn(0.25f).As(out itemName))
        .With(Enumerable.Range(0, 7).Select(i => Ui.Picture("Sparkle", 70 + 70 * Noise.Hash(i), Icons.Sparkle)
            .At(Cos(i * Tau / 7) * 370, 70 + Sin(i * Tau / 7) * 370).PopsInAndPulses(0.2f + 0.08f * i)));

    /// <summary>
    /// A second x3 button with its own label and advert watch, so its tint and sum are independent
    /// of the one beside the pay. The dimmer starts hidden and covers the screen below it when
    /// shown.
    /// </summary>
    static SceneObject ContextualOffer(UIController ui) => Ui.Dimmer("TripleOffer").FadesIn()
        .As(out ui.contextualRVCoinsScreen).Hidden().With(
        Ui.Panel("Panel", 760, 820, Tone.Gold).PopsIn().With(
            Ui.Sunburst(620, Tone.Gold.Top).At(0, 90),
            Ui.Picture("Heap", 380, Icons.Coins).At(0, 90).Bobs(),
            Ui.Ribbon("TRIPLE YOUR PAY!", Tone.Gold).Pin(Anchor.Top),
            MultiplyButton("ContextualTripleButton", "x3", 520, out ui.contextualRVCoinsText, ui.contextualCoinsWatch)
                .Pin(Anchor.Bottom, 0, 160).Pulses().OnClick(ui.ClaimContextualRVCash)),
        Ui.TextButton("ContextualDeclineButton", "NO THANKS").At(0, -470).OnClick(ui.CloseContextualRVCashScreen));
}
