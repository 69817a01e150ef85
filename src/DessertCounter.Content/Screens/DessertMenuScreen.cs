/*
 * Builds the menu with one card for each dessert line. Card gives every card a LineButton that
 * holds references to its picture, lock, crown and "new" tag, and a click that starts its line.
 * Build collects these components for the controller and sets the cards out in a grid of two
 * columns.
 */
namespace DessertCounter.Content.Screens;

/// <summary>A card for each dessert line.</summary>
static class DessertMenuScreen
{
    public static SceneObject Build(UIController ui)
    {
        // This order decides the place in the grid, the index in gameplayButtons and the moment of
        // appearing, all at once.
        SceneObject[] cards =
        [
            Card(ui, LevelType.Regular, "Ice Cream Rolls", DessertPictures.Regular, Tone.Pink),
            Card(ui, LevelType.Popsicle, "Popsicle", DessertPictures.Popsicle, Tone.Blue),
            Card(ui, LevelType.IceCreamCone, "Ice Cream Cone", DessertPictures.Cone, Tone.Mint),
            Card(ui, LevelType.SnowCone, "Snow Cone", DessertPictures.SnowCone, Tone.Lilac),
            Card(ui, LevelType.Waffle, "Waffle", DessertPictures.Waffle, Tone.Gold),
        ];
        ui.gameplayButtons = [.. cards.Select(card => card.Get<LineButton>())];
        ui.lockedColour = 0xCBBFE6;

        // Each card pops in 0.05 after the one before it, from 0 for the first to 0.2 for the
        // fifth, which stands in a third row.
        return Ui.Dimmer("DessertMenu").FadesIn().As(out ui.GameplayMenu).Hidden().With(
            Ui.Ribbon("PICK A DESSERT", Tone.Pink, Ui.SafeWidth).At(0, 730).PopsIn(),
            Ui.Grid("Lines", 2, 404, 456).At(0, -90).With(cards.Select((card, i) => card.PopsIn(0.05f * i))),
            Ui.Alert("UnlockAlert").At(0, -850).As(out ui.gameplayUnlockAlert));
    }

    /// <summary>
    /// The line sets both the object's name and the level that a click starts; the words are for
    /// display only, as with Regular, shown as "Ice Cream Rolls".
    /// </summary>
    static SceneObject Card(UIController ui, LevelType line, string words, Texture picture, Tone tone)
    {
        // Made before the card, because the calls below fill its fields. Lock, crown and tag are
        // all built visible, so their state for a given player has to be set through these
        // references.
        var button = new LineButton(line);
        return Ui.Card($"{line}Button", 360, 410, tone).With(button).OnClick(() => ui.StartLevel(line)).With(
            Ui.Picture("Glow", 400, Icons.Glow).Tinted(Colour.White.WithAlpha(0.45f)).At(0, 44),
            Ui.Picture("Dessert", 300, picture).At(0, 48).As(out button.picture),
            Ui.Words(words, 330, 76, TextStyle.On(tone, 48)).At(0, -138),
            Ui.Pill("Lock", 220, 72, Tone.Plum).At(24, -44).As(out button.lockPlate).With(
                Ui.Text("Day", 160, 60, TextStyle.Outlined(44)).At(18, 2).As(out button.dayText),
                Ui.Picture("Padlock", 124, Icons.Lock).Pin(Anchor.Left, -6, 12)),
            Ui.Picture("VIP", 120, Icons.Crown).Pin(Anchor.TopLeft, 30, -16).Tilted(20).As(out button.vipMarker),
            Ui.Tag("New", "NEW", Tone.Red, 190).Pin(Anchor.TopRight, -50, -14).Tilted(-12).Pulses().As(out button.notification));
    }
}
