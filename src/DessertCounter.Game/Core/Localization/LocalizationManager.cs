using System.Globalization;

namespace DessertCounter.Game.Core;

/// <summary>The texts of the current language. Every start is in English; no choice is stored.</summary>
public sealed class LocalizationManager(LocalizationConfig config) : Singleton<LocalizationManager>
{
    const string EnglishFile = "localization_en";

    readonly Dictionary<string, string> localizedTexts = [];
    readonly Signal languageChanged = new();

    public static Signal onLanguageChanged => Instance.languageChanged;

    public LocalizationLanguageEnum Language { get; set; }
    public FontFamily? Font { get => World.Widgets.LanguageFont; set => World.Widgets.LanguageFont = value; }
    public bool IsEnglish => Language == LocalizationLanguageEnum.English;

    /// <summary>The file last asked for, even if the English one had to stand in.</summary>
    public string LoadedJsonFileName { get; private set; } = "";

    protected override bool SurvivesSceneLoads => true;
    protected override bool FirstWins => true;

    // Only the component goes: whatever else its object carries stays.
    protected override void OnTurnedAway() => Remove();

    public static LanguageShortForm GetLocalizationShortForm(LocalizationLanguageEnum language) =>
        Enum.IsDefined(language) ? (LanguageShortForm)language : LanguageShortForm.en;

    public static bool CheckStringContainsLetter(string stringValue) => stringValue.Any(char.IsLetter);

    public static string GetPath(SceneObject label) => $"/{label}";

    /// <summary>Null if there is no such key.</summary>
    public string? GetLocalizedValue(string key) => localizedTexts.GetValueOrDefault(key);

    /// <summary>The name of an item or a greeting, whose key is its English form in lower case.</summary>
    public string GetName(string english) => GetLocalizedValue(english.ToLowerInvariant()) ?? "";

    /// <summary>The text under a key, with its one placeholder filled.</summary>
    public string Format(string key, object argument) =>
        string.Format(CultureInfo.InvariantCulture, GetLocalizedValue(key) ?? "", argument);

    /// <summary>A text without a translation comes back exactly as it was passed.</summary>
    public string GetLocalizedValueByEnglishTextAsKey(string key) => GetName(key.Trim()) is { Length: > 0 } text ? text : key;

    public void Debug_ChangeLanguage(LocalizationLanguageEnum language)
    {
        Language = language;
        Font = GetLocalizedFont();
        LoadLocalizationText(language);
        onLanguageChanged.Raise();
    }

    public FontFamily? GetLocalizedFont()
    {
        LanguageInfo? row = RowOf(Language);
        if (row is { font: null })
            World.Services.Log.Error($"Localization:: please set font for {Language}");
        return row is null ? config.defaultFont : row.font;
    }

    public void LoadLocalizationText(LocalizationLanguageEnum language) =>
        LoadLocalizedTexts($"localization_{GetLocalizationShortForm(language)}");

    public void LoadLocalizedTexts(string localizationFileName)
    {
        localizedTexts.Clear();
        LoadedJsonFileName = localizationFileName;
        if ((World.Library.ReadText(localizationFileName) ?? World.Library.ReadText(EnglishFile)) is not { } json)
            return;
        foreach ((string key, string value) in JsonHelper.Read<LocalizationData>(json).items)
        {
            if (!localizedTexts.TryAdd(key, value))
                World.Services.Log.Warning($"LoadLocalizedTexts -> [Warning] key = {key} already exists!");
        }
    }

    /// <summary>The device's language if the game has it and it is enabled, else English.</summary>
    public LocalizationLanguageEnum GetSystemLanguage()
    {
        LocalizationLanguageEnum language = CultureInfo.CurrentUICulture.Name.Split('-') switch
        {
            ["zh", "Hant", ..] or ["zh", "TW"] => LocalizationLanguageEnum.Chinese_Traditional,
            ["zh", "Hans", ..] or ["zh", "CN"] => LocalizationLanguageEnum.Chinese_Simplified,
            ["fr", ..] => LocalizationLanguageEnum.French,
            ["de", ..] => LocalizationLanguageEnum.German,
            ["it", ..] => LocalizationLanguageEnum.Italian,
            ["ja", ..] => LocalizationLanguageEnum.Japanese,
            ["ko", ..] => LocalizationLanguageEnum.Korean,
            ["pt", "BR"] => LocalizationLanguageEnum.Portuguese_Brazil,
            ["ru", ..] => LocalizationLanguageEnum.Russian,
            ["es", "ES"] => LocalizationLanguageEnum.Spanish_Spain,
            ["tr", ..] => LocalizationLanguageEnum.Turkish,
            _ => LocalizationLanguageEnum.English,
        };
        return RowOf(language) is { isEnabled: true } ? language : LocalizationLanguageEnum.English;
    }

    protected override void OnRegistered() => LoadLocalizationText(Language);

    LanguageInfo? RowOf(LocalizationLanguageEnum language) =>
        config.arrayOfSupportedLanguages.FirstOrDefault(row => row.longLanForm == language);
}
