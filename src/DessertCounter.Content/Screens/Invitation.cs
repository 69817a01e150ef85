namespace DessertCounter.Content.Screens;

/// <summary>A pop-up that invites the player to an extra level.</summary>
static class Invitation
{
    /// <summary>Its buttons are named after it, as in "AuctionAcceptButton" and "AuctionDeclineButton".</summary>
    /// <param name="picture">Stands before turning rays, in a square of about 560.</param>
    public static SceneObject Build(
        string name, string heading, Tone tone, string pitch, string acceptWords, Action accept, Action decline,
        params SceneObject[] picture) =>
        Ui.Dimmer($"{name}PopUp").FadesIn().Hidden().With(
            Ui.Panel("Panel", 800, 1120, tone).At(0, 40).PopsIn().With(
                Ui.Box("Picture").At(0, 170).With(Ui.Sunburst(700, Tone.Gold.Top)).With(picture),
                Ui.Ribbon(heading, tone).Pin(Anchor.Top),
                Ui.Words(pitch, 660, 130, TextStyle.Ink(54)).Pin(Anchor.Bottom, 0, 330),
                Ui.Button($"{name}AcceptButton", acceptWords, Tone.Green, 540, 170).Pin(Anchor.Bottom, 0, 156)
                    .PopsInAndPulses(0.3f).OnClick(accept)),
            Ui.TextButton($"{name}DeclineButton", "NO THANKS").At(0, -610).PopsIn(0.5f).OnClick(decline));
}
