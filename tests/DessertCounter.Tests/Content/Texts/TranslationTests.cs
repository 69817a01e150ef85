/*
 * Compares each language's text file with the English one by key and placeholders, and checks that
 * the language's font can show each line.
 */
using System.Text.RegularExpressions;

namespace DessertCounter.Tests.Content.Texts;

public sealed class TranslationTests
{
    public static TheoryData<LocalizationLanguageEnum> AllLanguages => [.. Enum.GetValues<LocalizationLanguageEnum>()];

    [Theory, MemberData(nameof(AllLanguages))]
    public void A_language_has_every_line_with_its_placeholders_and_glyphs(LocalizationLanguageEnum language)
    {
        LocalizationItem[] lines = LinesOf(language);
        (_, _, FontFamily? font) = Languages.Config.arrayOfSupportedLanguages[(int)language];

        // Sorted on both sides, so the files may order their lines differently, but a missing,
        // extra or doubled key fails.
        Assert.Equal(LinesOf(LocalizationLanguageEnum.English).Select(Signature).Order(), lines.Select(Signature).Order());
        Assert.All(lines, line => Assert.True(line.value.Length > 0 && font!.CanShow(line.value), "Empty, or run scripts/cut-fonts."));
    }

    static LocalizationItem[] LinesOf(LocalizationLanguageEnum language) =>
        JsonHelper.Read<LocalizationData>(TextFiles.Read($"localization_{LocalizationManager.GetLocalizationShortForm(language)}")!).items;

    /// <summary>
    /// The key followed by its placeholders as they occur: "Day {0} of {1}" under "day" gives
    /// "day{0}{1}". Lone braces are matched too, so a broken placeholder shows as a difference.
    /// </summary>
    static string Signature(LocalizationItem line) => line.key + string.Concat(Regex.Matches(line.value, @"\{\d*\}?|\}"));
}
