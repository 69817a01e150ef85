/*
 * Builds the language list once from the enum's values, so a new value appears here, enabled,
 * without further change.
 */
namespace DessertCounter.Content.Texts;

public static class Languages
{
    public static LocalizationConfig Config { get; } = new()
    {
        defaultFont = Fonts.Game,
        arrayOfSupportedLanguages = [.. Enum.GetValues<LocalizationLanguageEnum>().Select(Row)],
    };

    static LanguageInfo Row(LocalizationLanguageEnum language) => new(language, isEnabled: true, FontOf(language));

    /// <summary>
    /// A language without an arm gets Fonts.Game, so one whose letters that font lacks needs its
    /// own.
    /// </summary>
    static FontFamily FontOf(LocalizationLanguageEnum language) => language switch
    {
        LocalizationLanguageEnum.Russian or LocalizationLanguageEnum.Turkish => Fonts.WideAlphabet,
        LocalizationLanguageEnum.Japanese => Fonts.Japanese,
        LocalizationLanguageEnum.Chinese_Traditional => Fonts.TraditionalChinese,
        _ => Fonts.Game,
    };
}
