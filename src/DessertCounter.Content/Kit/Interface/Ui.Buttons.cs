namespace DessertCounter.Content.Kit;

public static partial class Ui
{
    /// <summary>A glossy button with nothing on it yet.</summary>
    public static SceneObject BlankButton(string name, Tone tone, float width, float height)
    {
        float radius = MathF.Min(width, height) * (width > height * 1.3f ? 0.42f : 0.3f);
        return Surface(name, width, height, Skins.Glossy(width, height, radius, tone)).With(new Button());
    }

    public static SceneObject Button(string name, string english, Tone tone, float width = 420, float height = 160) =>
        BlankButton(name, tone, width, height).With(Caption(english, tone, width - height * 0.4f, height));

    /// <summary>A button with an icon before its words.</summary>
    public static SceneObject Button(string name, Texture icon, string english, Tone tone, float width = 520, float height = 160) =>
        BlankButton(name, tone, width, height).With(
            Caption(english, tone, width - height * 1.15f, height, x: height * 0.36f),
            Picture("Icon", height * 0.68f, icon).Pin(Anchor.Left, height * 0.54f, Skins.LipOf(height) / 2));

    /// <summary>A button that plays a rewarded advert. Its hidden child "Tint" veils it while none is ready.</summary>
    public static SceneObject AdvertButton(string name, string english, Tone tone, float width = 560, float height = 160) =>
        Button(name, Icons.Advert, english, tone, width, height).With(
            Patch("Tint", width, height, Tone.Flat(Tone.Plum.Lip.WithAlpha(0.5f)), height * 0.42f).Hidden());

    /// <summary>A square button with one of the <see cref="Signs"/> or <see cref="Icons"/>, its child "Icon".</summary>
    public static SceneObject IconButton(string name, Texture icon, Tone tone, float size = 112) =>
        BlankButton(name, tone, size, size).With(Picture("Icon", size * 0.76f, icon).At(0, Skins.LipOf(size) / 2));

    public static SceneObject CloseButton(string name = "CloseButton") => IconButton(name, Signs.Close, Tone.Red, 104);

    /// <summary>Bare words, for the lesser choice under a button.</summary>
    public static SceneObject TextButton(string name, string english, float width = 460) =>
        Box(name, width, 96).With(new Button()).With(Words(english, width, 80, TextStyle.Outlined(54)));

    static SceneObject Caption(string english, Tone tone, float width, float height, float x = 0) =>
        Words(english, width, height * 0.72f, TextStyle.On(tone, height * 0.48f)).At(x, Skins.LipOf(height) * 0.7f);
}
