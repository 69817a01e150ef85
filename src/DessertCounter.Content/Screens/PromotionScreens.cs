/*
 * Builds two invitations through Invitation.Build, which differ in tone, wording and the pictures
 * laid inside. Of the two callbacks, the first passes true to the controller's method and the
 * second false, so their order matters. The out arguments store the built parts in the
 * controller's fields while the tree is made, so those fields can be used only once the builder
 * has run.
 */
namespace DessertCounter.Content.Screens;

/// <summary>The two pop-ups that offer a cake level.</summary>
static class PromotionScreens
{
    /// <summary>The bar fills from the old rank to the new, whose badge is then stamped down.</summary>
    static readonly Clip Ceremony = new Clip("Ceremony", 1.4f)
        .Drive("Fill", WidgetMotions.Fill, (0.2f, 0.1f), (0.7f, 1))
        .Scale("New", (0.65f, 1), (0.8f, 1.4f), (1, 1))
        .Scale("Badge", (0.25f, 0), (0.7f, 1.3f, Ease.OutCubic), (0.9f, 0.94f), (1.05f, 1))
        .Turn("Badge", (0.25f, 0, 0, 200), (0.8f, 0, Ease.OutCubic));

    /// <summary>
    /// Ceremony finds its targets by name, so Fill, New and Badge must stay in step with the clip.
    /// The next rank's picture swells to 1.4 at 0.8 s, just after the bar is full at 0.7 s.
    /// </summary>
    public static SceneObject Promotion(UIController ui) => Invitation.Build("Promotion", "PROMOTED!", Tone.Gold,
            pitch: "Celebrate with a cake!", acceptWords: "BAKE IT",
            () => ui.PromotionRewardButton(true), () => ui.PromotionRewardButton(false),
            Ui.Layer("Ceremony").With(new Animator(Ceremony)).With(
                Ui.Picture("Badge", 390).At(0, 104).As(out ui.promotedImage),
                Ui.Text("Rank", 700, 100, TextStyle.On(Tone.Pink, 84)).At(0, -136).As(out ui.promotedText),
                Ui.Bar("Bar", 380, 46, Tone.Green).At(0, -256).With(
                    Ui.Picture("Old", 130).Pin(Anchor.Left, -40).As(out ui.promotedBarCurrentImage),
                    Ui.Picture("New", 130).Pin(Anchor.Right, 40).As(out ui.promotedBarNextImage))))
        .As(out ui.promotedScreen);

    public static SceneObject CakeUnlock(UIController ui) => Invitation.Build("Cake", "CAKE TIME!", Tone.Pink,
            pitch: "Your stars have earned a cake!", acceptWords: "BAKE IT",
            () => ui.CakeLevelButton(true), () => ui.CakeLevelButton(false),
            Ui.Picture("Cake", 480, DessertPictures.Cake).Bobs(),
            Ui.Picture("Star", 150, Icons.Star).At(-250, 170).Tilted(15).PopsInAndPulses(0.3f),
            Ui.Picture("Star", 110, Icons.Star).At(260, 200).Tilted(-15).PopsInAndPulses(0.5f))
        .As(out ui.cakeUnlockScreen);
}
