/*
 * Walks through the counter's menus on a save with one level played: the arrival, the settings, a
 * restart and a locked dessert. The restart uses the same save, which is how the sound setting is
 * shown to persist. WaitForMenu is needed after each start, because the menu appears only once the
 * customer has arrived.
 */
namespace DessertCounter.Playtest.Scenarios;

/// <summary>The second customer walks in; the player turns the sound off, comes back, and tries a locked dessert.</summary>
sealed class CounterScenario : Scenario
{
    static UIController Screens => UIController.Instance;

    public override void Play(Player player)
    {
        player.PrepareSave(levels: 1);
        player.Start();
        // Checked straight after the start, before anything lets time pass for the customer to
        // walk in.
        player.Check(!Screens.MainMenu.IsActive, "no menu before the customer has arrived");
        WaitForMenu(player);
        player.Check(player.Sees("DAY 1"), "the day to be shown");
        player.Check(Screens.customerBubbleText.Text.All(char.IsAscii), "a request in English");
        player.Shot("counter");

        player.Click(Screens.settingsButton);
        player.Click("SoundButton");
        player.Pause(0.3f);
        player.Shot("settings");
        player.CheckEqual(0, Listener.Current.Volume, "the volume");
        player.Click("CloseSettingsButton");
        // A settings screen that closed without restoring the time scale would leave the counter
        // frozen or slowed.
        player.CheckEqual(1, Time.Scale, "the time scale after the settings");

        player.Start();
        WaitForMenu(player);
        // The switch and the volume are checked separately, since one could be restored from the
        // save without the other.
        player.Check(!Screens.soundSwitch.ShowsOn && Listener.Current.Volume == 0, "the sound to stay off after a restart");

        player.Click(Screens.PlayButton);
        player.Pause(0.6f);
        player.Shot("dessert-menu");
        player.Click("SnowConeButton");
        player.Pause(0.4f);
        player.Check(player.Sees("UNLOCKS AT DAY 2"), "the locked line's alert");
        player.Shot("locked");
        player.WaitUntil(() => !Screens.gameplayUnlockAlert.IsActive, "the alert to go");
        // Tapping a locked line must only raise the alert; no level may have been started behind
        // it.
        player.CheckEqual(LevelType.None, LevelManager.Instance.currentLevelType, "the running level");
    }

    static void WaitForMenu(Player player)
    {
        // Being clickable is the sign that the customer is in place; the extra 0.6 seconds lets
        // the screen settle before it is photographed or used.
        player.WaitUntil(() => player.CanClick(Screens.PlayButton), "the customer and the menu");
        player.Pause(0.6f);
    }
}
