namespace DessertCounter.Tests.Game.Core;

public class LocalizationTests
{
    [Fact]
    public void LabelsFollowTheLanguageAndWhatIsMissingFallsBack()
    {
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

        words.Hide();
        texts.Debug_ChangeLanguage(LocalizationLanguageEnum.French);
        words.Show();
        Assert.Equal("Bien", words.Get<Label>().Text);
        Assert.Equal(["Bien", " No\n", "?"], new[] { "  OK\n", " No\n", "?" }.Select(texts.GetLocalizedValueByEnglishTextAsKey));
        Assert.Null(texts.GetLocalizedValue("OK"));
        Assert.Single(world.Services.Log.Lines, line => line.Level == LogLevel.Warning);

        texts.Debug_ChangeLanguage(LocalizationLanguageEnum.Korean);
        Assert.Equal(("Okay", "localization_kr"), (words.Get<Label>().Text, texts.LoadedJsonFileName));
    }
}
