namespace DessertCounter.Game.Core;

public sealed class LocalizationConfig
{
    /// <summary>Unless the game gives its own, a row for each language, without a font, and only English enabled.</summary>
    public IReadOnlyList<LanguageInfo> arrayOfSupportedLanguages { get; init; } =
        [.. Enum.GetValues<LocalizationLanguageEnum>().Select(language =>
            new LanguageInfo(language, language == LocalizationLanguageEnum.English, font: null))];

    /// <summary>For a language without a row.</summary>
    public FontFamily? defaultFont { get; init; }
}
