/*
 * Goes through the languages one at a time, choosing each in the settings and reading the
 * settings, the start screen and the shop in it. The save is prepared once, so a later pass starts
 * in the language the previous one chose. Buttons are therefore found by reference or object name,
 * never by the words on them.
 */
namespace DessertCounter.Playtest.Scenarios;

/// <summary>Picks each language in the settings, and sees that its words fit and read there, on the start screen and in the shop.</summary>
sealed class LanguagesScenario : Scenario
{
    public override void Play(Player player)
    {
        player.PrepareUnlockedSave();
        foreach (LocalizationLanguageEnum language in Enum.GetValues<LocalizationLanguageEnum>())
        {
            player.Start();
            player.WaitForCustomer();
            player.Click(UIController.Instance.settingsButton);
            player.Click($"{language}Button");
            Read(player, $"{language} settings", "SETTINGS");
            player.CheckEqual(language, LocalizationManager.Instance.Language, "the language");

            player.Click("CloseSettingsButton");
            Read(player, $"{language} start", "SHOP");

            player.Click(UIController.Instance.shopButton);
            // The shop counts as open once its back button exists, so its labels are there to be
            // read.
            player.WaitUntil(() => player.FindButton("BackButton") is not null, "the shop");
            Read(player, $"{language} shop", "BACK");
        }
    }

    static void Read(Player player, string screen, string english)
    {
        player.Pause(0.7f);
        player.Shot(screen);
        // The English word is the key to the translation: the screen must show what the chosen
        // language has for it.
        player.Check(player.Sees(LocalizationManager.Instance.GetName(english)), $"{screen} to show its word for {english}");
        // Labels are gathered from the whole world, not just the named screen. Comparing the
        // spoilt ones with an empty list makes a failure show the offending texts themselves.
        IEnumerable<Label> spoilt = player.World.FindAll<Label>().Where(Reading.IsSpoilt);
        player.CheckSequence([], spoilt.Select(label => label.Text), $"the texts that overflow, lack glyphs or read too small in {screen}");
    }
}
