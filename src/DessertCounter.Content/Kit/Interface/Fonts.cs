namespace DessertCounter.Content.Kit;

/// <summary>The embedded faces, cut down by scripts/cut-fonts. Every family can show every language's own name.</summary>
public static class Fonts
{
    static readonly FontFace Fredoka = Embedded("Fredoka");
    static readonly FontFace Nunito = Embedded("Nunito");
    static readonly FontFace MPlus = Embedded("MPlusRounded");
    static readonly FontFace NotoSimplified = Embedded("NotoSansSC");
    static readonly FontFace NotoTraditional = Embedded("NotoSansTC");
    static readonly FontFace NotoKorean = Embedded("NotoSansKR");

    /// <summary>Also right for Simplified Chinese and Korean.</summary>
    public static FontFamily Game { get; } = new(Fredoka, Nunito, NotoSimplified, NotoTraditional, MPlus, NotoKorean);

    /// <summary>For alphabets that Fredoka has only in part, so that no word mixes two faces.</summary>
    public static FontFamily WideAlphabet { get; } = new(Nunito, NotoSimplified, NotoTraditional, MPlus, NotoKorean);

    public static FontFamily Japanese { get; } = new(Fredoka, Nunito, MPlus, NotoSimplified, NotoTraditional, NotoKorean);
    public static FontFamily TraditionalChinese { get; } = new(Fredoka, Nunito, NotoTraditional, NotoSimplified, MPlus, NotoKorean);

    static FontFace Embedded(string name) => new(() =>
        typeof(Fonts).Assembly.GetManifestResourceStream($"{name}.ttf")
        ?? throw new FileNotFoundException($"No font {name} is embedded."));
}
