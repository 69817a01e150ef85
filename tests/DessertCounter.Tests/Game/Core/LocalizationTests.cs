/*
 * Checks how texts are looked up by language and how labels react to them. A LocalizationManager
 * placed in a world reads its tables through the library's ReadText, which here serves a small
 * dictionary in place of files. Labels take their words from the manager in use, and
 * ResizeLocalizedLabel lowers a label's largest font size for chosen languages.
 */
namespace DessertCounter.Tests.Game.Core;

public class LocalizationTests
{
    [Fact]
    public void LabelsFollowTheLanguageAndWhatIsMissingFallsBack()
    {
        // French holds "ok" twice, and the first value must win. Its empty value for "no" must
        // count as missing. There is no Korean entry, so reading that one gives null.
        Dictionary<string, string> files = new()
        {
            ["localization_en"] = """{"items":[{"key":"ok","value":"Okay"}]}""",
            ["localization_fr"] =
                """{"items":[{"key":"ok","value":"Bien"},{"key":"ok","value":"Bon"},{"key":"no","value":""}]}""",
        };
        var world = new World(new Library { ReadText = files.GetValueOrDefault });
        var texts = new LocalizationManager(Languages.Config);
        world.Add(new SceneObject("Texts").With(texts));
        SceneObject words = world.Add(Ui.Words("OK", 200, 80, TextStyle.Outlined(50)));

        // The label is hidden while the language changes, so it has to catch up when it is shown
        // again.
        words.Hide();
        texts.Debug_ChangeLanguage(LocalizationLanguageEnum.French);
        words.Show();
        Assert.Equal("Bien", words.Get<Label>().Text);
        // The English text is trimmed and lowered to make the key: "  OK\n" becomes "ok" and gives
        // "Bien". Where no usable value is found the text comes back whole, with its spaces and
        // line break.
        Assert.Equal(["Bien", " No\n", "?"], new[] { "  OK\n", " No\n", "?" }.Select(texts.GetLocalizedValueByEnglishTextAsKey));
        // The plain lookup takes the key as it stands, so capitals find nothing.
        Assert.Null(texts.GetLocalizedValue("OK"));
        Assert.Single(world.Services.Log.Lines, line => line.Level == LogLevel.Warning);

        texts.Debug_ChangeLanguage(LocalizationLanguageEnum.Korean);
        // The label falls back to the English value "Okay", not to its own "OK", while the file
        // name still reports the language asked for.
        Assert.Equal(("Okay", "localization_kr"), (words.Get<Label>().Text, texts.LoadedJsonFileName));
    }

    [Fact]
    public void A_second_table_of_texts_goes_alone_and_leaves_the_first_in_use()
    {
        var world = new World();
        var first = new LocalizationManager(Languages.Config);
        world.Add(new SceneObject("Texts").With(first));
        var second = new LocalizationManager(Languages.Config);
        SceneObject shared = world.Add(new SceneObject("Shared").With(second, new ResizeLocalizedLabel(40)));
        world.Step();

        Assert.Same(first, LocalizationManager.Instance);
        // Only the second manager is removed. The object stays, since it carries another component
        // too.
        Assert.False(shared.IsDestroyed);
        Assert.Null(shared.Find<LocalizationManager>());
    }

    /// <summary>
    /// The order of the list matters: with Italian before Japanese, the Italian label shrinks and
    /// the Japanese one keeps its size. Related languages don't stand in for each other, as with
    /// simplified and traditional Chinese.
    /// </summary>
    [Theory]
    [InlineData(LocalizationLanguageEnum.Japanese, true, ResizeLocalizedLabel.Language.Japanese)]
    [InlineData(LocalizationLanguageEnum.Japanese, false, ResizeLocalizedLabel.Language.Italian, ResizeLocalizedLabel.Language.Japanese)]
    [InlineData(LocalizationLanguageEnum.Italian, true, ResizeLocalizedLabel.Language.Italian, ResizeLocalizedLabel.Language.Japanese)]
    [InlineData(LocalizationLanguageEnum.Portuguese_Brazil, true, ResizeLocalizedLabel.Language.Portuguese)]
    [InlineData(LocalizationLanguageEnum.Chinese_Simplified, false, ResizeLocalizedLabel.Language.Chinese_Trad)]
    [InlineData(LocalizationLanguageEnum.Turkish, false, ResizeLocalizedLabel.Language.Spanish)]
    [InlineData(LocalizationLanguageEnum.English, false, ResizeLocalizedLabel.Language.Chinese_Trad)]
    public void A_label_takes_its_smaller_size_only_in_the_languages_listed(
        LocalizationLanguageEnum language, bool resized, params ResizeLocalizedLabel.Language[] resizeList)
    {
        var world = new World();
        var texts = new LocalizationManager(Languages.Config);
        world.Add(new SceneObject("Texts").With(texts));
        texts.Language = language;
        SceneObject words = Ui.Words("OK", 200, 80, TextStyle.Outlined(50));
        float before = words.Get<Label>().MaxFontSize;
        world.Add(words.With(new ResizeLocalizedLabel(12, resizeList)));
        world.Step();

        Assert.Equal(resized ? 12 : before, words.Get<Label>().MaxFontSize);
    }
}
