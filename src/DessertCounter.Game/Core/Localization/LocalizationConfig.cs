namespace DessertCounter.Game.Core;

public sealed class LocalizationConfig
{
    public IReadOnlyList<LanguageInfo> arrayOfSupportedLanguages { get; init; } = [];

    /// <summary>For a language without a row.</summary>
    public FontFamily? defaultFont { get; init; }
}
