namespace DessertCounter.Content.Screens;

/// <summary>The row of dots that counts a day's levels or a level's stages.</summary>
static class Dots
{
    public static DotSprites Sprites { get; } = new(
        Default: Pen.Glyph(pen => pen.Fill(Pen.Disc(50, 50, 27), Colour.White).Fill(Pen.Disc(50, 50, 21), 0xE6CFEA), 96),
        Current: Pen.Sticker(pen => pen.Fill(Pen.Disc(50, 50, 40), Tone.Gold).Shine("M24 40Q28 28 40 24", 6), 96),
        Completed: Pen.Sticker(pen => pen.Fill(Pen.Disc(50, 50, 34), Tone.Green).Line("M34 51L46 62L66 39", Colour.White, 10), 96));

    /// <summary>It is as long as its shown dots need.</summary>
    public static SceneObject Row(string name, int count, out Image[] dots)
    {
        SceneObject[] pictures = [.. Enumerable.Range(0, count).Select(_ => Ui.Picture("Dot", 72, Sprites.Default))];
        dots = [.. pictures.Select(picture => picture.Get<Image>())];
        return Ui.Surface(name, 0, 0, Skins.Stretching(31, Tone.Plum))
            .With(new GridLayout { Cell = new Vector2(66, 62), Padding = new Vector2(4, 0) })
            .With(pictures);
    }
}
