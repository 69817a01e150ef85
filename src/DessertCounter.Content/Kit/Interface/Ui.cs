namespace DessertCounter.Content.Kit;

/// <summary>The parts that screens are made of. Each is centred in its parent until it is pinned or moved.</summary>
public static partial class Ui
{
    /// <summary>The width of the narrowest screen, less a small margin: what a centred part may take.</summary>
    public const float SafeWidth = 840;

    public static SceneObject Canvas(string name, int order = 0) => new SceneObject(name).With(new WidgetCanvas(order));

    /// <summary>As large as its parent, and shows nothing itself.</summary>
    public static SceneObject Layer(string name) => new(name);

    public static SceneObject Box(string name, float width = 0, float height = 0) =>
        new SceneObject(name).With(new Widget { Size = new Vector2(width, height) });

    /// <summary>A skin over the whole of its rectangle.</summary>
    public static SceneObject Surface(string name, float width, float height, Texture skin) =>
        Box(name, width, height).With(new Image(skin));

    /// <summary>A picture that keeps its shape. Leave the sprite out where code sets it.</summary>
    public static SceneObject Picture(string name, float size, Texture? sprite = null) =>
        Box(name, size, size).With(new Image(sprite) { KeepsAspect = true });

    /// <summary>A plain colour over its whole parent, which keeps the pointer from what lies under it.</summary>
    public static SceneObject Cover(string name, Colour colour) =>
        Box(name).Stretched().Blocking().With(new Image { Colour = colour });

    /// <summary>The root of a pop-up.</summary>
    public static SceneObject Dimmer(string name) => Cover(name, new Colour(0.27f, 0.1f, 0.47f, 0.74f));

    /// <summary>The width of an outline, as a share of the font size: enough to read over anything, not so much that it blots.</summary>
    const float OutlineShare = 0.075f;

    /// <summary>A label that code writes.</summary>
    public static SceneObject Text(string name, float width, float height, TextStyle style, string text = "") =>
        Box(name, width, height).With(new Label(text, Fonts.Game)
        {
            MaxFontSize = style.Size,
            MinFontSize = MathF.Min(style.Size / 2, 22),
            Colour = style.Colour,
            Outline = style.Outline is null ? 0 : OutlineShare,
            OutlineColour = style.Outline ?? default,
        });

    /// <summary>A fixed text, given in English, that follows the language.</summary>
    public static SceneObject Words(string english, float width, float height, TextStyle style) =>
        Text("Words", width, height, style, english).With(new LocalizedLabelUiText(english));

    public static SceneObject Panel(string name, float width, float height, Tone? frame = null) =>
        Surface(name, width, height, Skins.Framed(width, height, 72, frame ?? Tone.Pink)).Blocking();

    public static SceneObject Card(string name, float width, float height, Tone? tone = null) =>
        Surface(name, width, height, Skins.Glossy(width, height, Min(Min(width, height) / 4, 56), tone ?? Tone.Cream));

    public static SceneObject Pill(string name, float width, float height, Tone tone) =>
        Surface(name, width, height, Skins.Plate(width, height, height, tone));

    public static SceneObject Patch(string name, float width, float height, Tone tone, float radius = 40) =>
        Surface(name, width, height, Skins.Patch(width, height, radius, tone));

    /// <summary>A heading, for the top edge of a panel.</summary>
    public static SceneObject Ribbon(string english, Tone tone, float width = 720) =>
        Surface("Ribbon", width, 160, Skins.Ribbon(width, 160, tone))
            .With(Words(english, width - 220, 104, TextStyle.On(tone, 76)).At(0, 18));

    /// <summary>A small mark with a word, such as "NEW".</summary>
    public static SceneObject Tag(string name, string english, Tone tone, float width = 130) =>
        Card(name, width, 58, tone).With(Words(english, width - 16, 46, TextStyle.On(tone, 36)).At(0, 3));

    /// <summary>The image to fill is that of its child "Fill".</summary>
    public static SceneObject Bar(string name, float width, float height, Tone? fill = null) =>
        Pill(name, width, height, Tone.Plum).With(Box("Fill", width - 8, height - 8)
            .With(new Image(Skins.BarFill(width - 8, height - 8, fill ?? Tone.Gold)) { FillAmount = 0 }));

    /// <summary>A ring that fills clockwise.</summary>
    public static SceneObject RadialFill(string name, float size, Colour colour) =>
        Box(name, size, size).With(new Image(Icons.Ring) { FillMode = FillMode.Radial, FillAmount = 0, Colour = colour });

    /// <summary>An icon on the left end of a pill, with a label "Amount" beside it.</summary>
    public static SceneObject Counter(string name, Texture icon, float width = 250, float height = 84) =>
        Pill(name, width, height, Tone.Cream).With(
            Text("Amount", width - height * 0.95f, height * 0.8f, TextStyle.Ink(height * 0.62f)).At(height * 0.26f, 0),
            Picture("Icon", height * 1.5f, icon).Pin(Anchor.Left, height * 0.1f, 0));

    /// <summary>A <see cref="Counter"/> for cash that is on offer.</summary>
    public static SceneObject Reward(string name, float width = 340, float height = 104) =>
        Pill(name, width, height, Tone.Plum).With(
            Text("Amount", width - height * 1.1f, height * 0.9f, TextStyle.Cash(height * 0.72f)).At(height * 0.3f, 2),
            Picture("Icon", height * 1.5f, Icons.Coin).Pin(Anchor.Left, height * 0.1f, 0));

    /// <summary>Turning beams and a glow, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size, Colour colour) => Box("Sunburst").With(
        Picture("Rays", size, Icons.Rays).Tinted(colour).Spins(), Picture("Glow", size * 0.8f, Icons.Glow).Tinted(colour));

    /// <summary>Its shown children side by side, <paramref name="pitch"/> apart.</summary>
    public static SceneObject Row(string name, float pitch) => Box(name).With(new GridLayout { Cell = new Vector2(pitch, 0) });

    public static SceneObject Grid(string name, int columns, float cellWidth, float cellHeight) =>
        Box(name).With(new GridLayout { Columns = columns, Cell = new Vector2(cellWidth, cellHeight) });

    /// <summary>A window on <paramref name="content"/>, usually a row or a grid. It fills its parent.</summary>
    public static SceneObject Scroller(SceneObject content, bool vertical = false) =>
        Box("Scroller").Stretched().With(new WidgetMask(), new ScrollView(content) { IsVertical = vertical }).With(content);
}
