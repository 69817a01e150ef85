namespace DessertCounter.Content.Screens;

/// <summary>Parts that the screens of rewards and purchases share.</summary>
static class Prizes
{
    /// <summary>One prize, large, over everything else on its screen.</summary>
    public static SceneObject PopUp(out Image picture) => Ui.Dimmer("Prize").FadesIn(0.12f).Hidden().With(
        Ui.Sunburst(1500, Tone.Gold.Top.WithAlpha(0.8f)),
        Ui.Picture("Picture", 600).PopsIn().As(out picture),
        Ui.Ribbon("NEW!", Tone.Pink, 560).At(0, 460).PopsIn());

    /// <summary>In the corner that the cash counter leaves free.</summary>
    public static SceneObject BackButton(string name) =>
        Ui.IconButton(name, Signs.Back, Tone.Blue).Pin(Anchor.TopRight, -92, MainMenuScreen.TopRow);

    /// <summary>A whole screen of one colour with slowly turning beams.</summary>
    public static SceneObject Backdrop(string name, Tone tone, float beamsAt = 0) =>
        Ui.Cover(name, tone.Bottom).Hidden().With(Ui.Sunburst(2600, tone.Top.WithAlpha(0.6f)).At(0, beamsAt));

    /// <summary>
    /// A hidden picture with an amount, which a box's clip brings out under the name "Content". A tool has a word there
    /// instead: a hand alone, out of a box, did not say that it was the chef's new pair.
    /// </summary>
    public static SceneObject Content(float size, out PrizeView view)
    {
        var caption = (Width: size * 1.3f, Height: size * 0.45f, Style: TextStyle.Cash(size * 0.42f), Y: -size * 0.45f);
        SceneObject content = Ui.Box("Content").With(
            Ui.Picture("Picture", size).As(out Image picture),
            Ui.Text("Amount", caption.Width, caption.Height, caption.Style).At(0, caption.Y).As(out Label amount),
            Ui.Words("NEW!", caption.Width, caption.Height, caption.Style).At(0, caption.Y).As(out SceneObject novelty));
        view = new PrizeView(picture, amount, novelty);
        return content;
    }
}
