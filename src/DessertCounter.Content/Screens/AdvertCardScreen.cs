/*
 * Builds a hidden card with a ring, a count of seconds and a close button, all on a canvas of its
 * own. The AdvertCard component receives references to these parts and handles the close button.
 */
namespace DessertCounter.Content.Screens;

/// <summary>The card that is shown in place of a rewarded advert: over the interface, under the fade between scenes.</summary>
public static class AdvertCardScreen
{
    /// <summary>
    /// The boot scene's covers use 100, so a value at or above that would bring the card level with
    /// them or over them.
    /// </summary>
    const int Order = 50;

    public static SceneObject Build()
    {
        // Created first, since the calls below write into its fields. It sits on the canvas, not
        // on the card, so hiding the card does not hide the component's own object.
        var advert = new AdvertCard();
        return Ui.Canvas("Advert", Order).With(advert).With(Ui.Dimmer("Card").FadesIn().As(out advert.card).Hidden().With(
            Ui.Panel("Panel", 760, 900, Tone.Lilac).PopsIn().With(
                Ui.Sunburst(640, Tone.Gold.Top).At(0, 180),
                Ui.Picture("Gift", 320, Icons.Gift).At(0, 180).Wiggles(),
                Ui.Words("Your reward is on its way!", 520, 130, TextStyle.Ink(54)).At(0, -90),
                Ui.Picture("Track", 220, Icons.Ring).Tinted(Tone.Cream.Lip).At(0, -270).With(
                    Ui.RadialFill("Ring", 220, Tone.Green.Bottom).As(out advert.ring),
                    Ui.Text("Seconds", 140, 130, TextStyle.Ink(100)).As(out advert.secondsLeft)),
                Ui.CloseButton("CloseAdvertButton").Pin(Anchor.TopRight, -30, -30).OnClick(advert.Close))));
    }
}
