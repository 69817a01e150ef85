/*
 * Lays out a pop-up that starts hidden, stores its parts in the controller's fields and leads its
 * two buttons to ClaimRateUsReward and CloseRateUsReward.
 */
namespace DessertCounter.Content.Screens;

/// <summary>Asks for a rating, with a reward.</summary>
static class RatingScreen
{
    /// <summary>
    /// For the stars i runs from -2 to 2: x goes from -252 to 252, the outer two sit at 30 against
    /// 6 for the middle one, and the delays of 0.3 to 0.7 make them pop in from left to right.
    /// </summary>
    public static SceneObject Build(UIController ui) => Ui.Dimmer("RatingScreen").FadesIn().As(out ui.RateUsRewardScreen).Hidden().With(
        Ui.Panel("Panel", 780, 960).PopsIn()
            .With(
                Ui.Sunburst(560, Tone.Gold.Top).At(0, 210),
                Ui.Picture("Face", 270, Icons.InLove).At(0, 220).Wiggles(),
                Ui.Ribbon("HAVING FUN?", Tone.Pink, 640).Pin(Anchor.Top),
                Reward().At(14, -146),
                Ui.Button("RateButton", "RATE US", Tone.Green, 500).Pin(Anchor.Bottom, 0, 150).Pulses().OnClick(ui.ClaimRateUsReward),
                Ui.CloseButton("RateCloseButton").Pin(Anchor.TopRight, -24, -24).OnClick(ui.CloseRateUsReward)
                    .As(out ui.RateUsCloseButton))
            .With(Enumerable.Range(-2, 5).Select(i =>
                Ui.Picture("Star", 128, Icons.Star).At(i * 126, 6 + 6 * i * i).Tilted(i * 6).PopsIn(0.5f + 0.1f * i))),
        MainMenuScreen.CashCounter(ui),
        CoinFlight.From(Anchor.Centre, 0, -146, coins: 20).As(out ui.CoinCollectRateUsReward));

    static SceneObject Reward()
    {
        SceneObject reward = Ui.Reward("Reward").As(out Label amount);
        // Written once, while the screen is built, from the controller's own figure.
        amount.Text = $"+{UIController.RatingReward}";
        return reward;
    }
}
