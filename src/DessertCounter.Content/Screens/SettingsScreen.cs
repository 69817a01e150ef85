/*
 * Builds the settings pop-up, which starts hidden, from two switches, a grid of languages and a
 * column of links. Build places the parts and ties the switches and links to the controller's
 * methods, while the language buttons carry their language in components of their own. The
 * switches and links are also stored in the controller's fields, so those are filled only after
 * Build has run.
 */
namespace DessertCounter.Content.Screens;

/// <summary>Sound, vibration, language and the privacy links.</summary>
static class SettingsScreen
{
    /// <summary>Each language in its own words, so that a player who is lost in another finds the way back.</summary>
    static readonly (LocalizationLanguageEnum Language, string Name)[] Languages =
    [
        (LocalizationLanguageEnum.English, "English"),
        (LocalizationLanguageEnum.French, "Français"),
        (LocalizationLanguageEnum.German, "Deutsch"),
        (LocalizationLanguageEnum.Italian, "Italiano"),
        (LocalizationLanguageEnum.Spanish_Spain, "Español"),
        (LocalizationLanguageEnum.Portuguese_Brazil, "Português"),
        (LocalizationLanguageEnum.Turkish, "Türkçe"),
        (LocalizationLanguageEnum.Russian, "Русский"),
        (LocalizationLanguageEnum.Korean, "한국어"),
        (LocalizationLanguageEnum.Japanese, "日本語"),
        (LocalizationLanguageEnum.Chinese_Simplified, "简体中文"),
        (LocalizationLanguageEnum.Chinese_Traditional, "繁體中文"),
    ];

    /// <summary>
    /// Twelve languages at three to a row fill four rows; a thirteenth would open a fifth and need
    /// more room between the heading and the links.
    /// </summary>
    public static SceneObject Build(UIController ui) => Ui.Dimmer("Settings").FadesIn().As(out ui.SettingsMenu).Hidden().With(
        Ui.Panel("Panel", 820, 1260).PopsIn().With(
            Ui.Ribbon("SETTINGS", Tone.Pink, 620).Pin(Anchor.Top, 0, -6),
            Ui.CloseButton("CloseSettingsButton").Pin(Anchor.TopRight, -40, -130).OnClick(() => ui.ToggleSettingsMenu(false)),
            Switch("SoundButton", "SOUND", Signs.SoundOn, Signs.SoundOff).At(-160, 330).OnClick(ui.ToggleSound)
                .As(out ui.soundSwitch),
            Switch("HapticsButton", "VIBRATION", Signs.VibrationOn, Signs.VibrationOff).At(160, 330)
                .OnClick(ui.ToggleHaptics).As(out ui.hapticsSwitch),
            Ui.Words("LANGUAGE", 600, 64, TextStyle.Ink(50)).At(0, 146),
            Ui.Grid("Languages", 3, 246, 122).At(0, -136)
                .With(Languages.Select(entry => LanguageButton(entry.Language, entry.Name))),
            // One above the other, so that a long name in any language keeps the size of the rest.
            Ui.Grid("Links", 1, 0, 100).At(0, -500).With(
                Link("PrivacySettingsButton", "Privacy Settings").OnClick(ui.PrivacySettingsButtonClick).As(out ui.privacySettings),
                Link("PrivacyPolicyButton", "Privacy Policy").OnClick(ui.PrivacyPolicyButtonClick).As(out ui.privacyPolicy),
                Link("TermsOfUseButton", "Terms of Use").OnClick(ui.TermsOfUseButtonClick).As(out ui.termsOfUse))));

    /// <summary>
    /// Makes two faces of equal size in the same place and hands both to SettingSwitch. The ON face
    /// is the visible one as built. The words are 290 wide and the two switches stand 320 apart,
    /// which leaves 30 between their captions.
    /// </summary>
    static SceneObject Switch(string name, string words, Texture onSign, Texture offSign)
    {
        SceneObject on = Face("ON", onSign, Tone.Green), off = Face("OFF", offSign, Tone.Plum).Hidden();
        return Ui.Box(name, 270, 140).With(new SettingSwitch(on, off))
            .With(on, off, Ui.Words(words, 290, 64, TextStyle.Ink(50)).At(0, 124));
    }

    /// <summary>
    /// The sign spans -126 to -34 and the words -34 to 122, so they just meet; widening either
    /// makes them overlap.
    /// </summary>
    static SceneObject Face(string words, Texture sign, Tone tone) => Ui.Card(words, 270, 140, tone).With(
        Ui.Picture("Sign", 92, sign).At(-80, 6), Ui.Words(words, 156, 80, TextStyle.On(tone, 56)).At(44, 8));

    /// <summary>
    /// The button is named after the enum value, for example FrenchButton, and not after the words
    /// it shows. The tick is caught by the With call that adds it, before the last With passes it
    /// to LanguageMark, so these calls must keep their order.
    /// </summary>
    static SceneObject LanguageButton(LocalizationLanguageEnum language, string name) =>
        Ui.BlankButton($"{language}Button", Tone.Blue, 220, 96)
            .With(Ui.Text("Name", 192, 60, TextStyle.On(Tone.Blue, 38), name).At(0, 5))
            .With(Ui.Picture("Chosen", 56, Icons.Tick).Pin(Anchor.TopRight, -10, -6).As(out SceneObject tick))
            .With(new Debug_LocalizationButton { localizationLanguage = language }, new LanguageMark(language, tick));

    /// <summary>
    /// Sets its own width of 600, because the grid of links is given a cell width of 0; at 84 high
    /// in rows of 100, the links are 16 apart. Build adds the click.
    /// </summary>
    static SceneObject Link(string name, string words) =>
        Ui.Patch(name, 600, 84, Tone.Flat(0xFBDCE6)).With(Ui.Words(words, 560, 72, TextStyle.Ink(40)));
}
