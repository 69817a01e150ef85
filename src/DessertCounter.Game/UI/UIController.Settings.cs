/*
 * Opens and closes the settings menu and carries its two switches through to the game. A toggle
 * writes the stored value and then calls its Check method, which reads that value back and applies
 * it to the switch and to the sound or haptics. The Check methods also run when the controller
 * registers, so stored choices take effect before the menu is opened.
 */
namespace DessertCounter.Game.UI;

// The settings menu. Both stored switches are inverted: 0 is on, 1 is off.
public sealed partial class UIController
{
    public SceneObject SettingsMenu = null!;
    public SettingSwitch soundSwitch = null!;
    public SettingSwitch hapticsSwitch = null!;
    public SceneObject privacySettings = null!;
    public SceneObject privacyPolicy = null!;
    public SceneObject termsOfUse = null!;

    public void ToggleSettingsMenu(bool enable)
    {
        Time.Scale = enable ? 0 : 1;
        if (enable)
        {
            // The two faces exclude each other: either the consent entry shows, or both document
            // links do.
            bool asksConsent = PrivacySettingsManager.Instance.ShouldShowPrivacySettings();
            privacySettings.SetActive(asksConsent);
            privacyPolicy.SetActive(!asksConsent);
            termsOfUse.SetActive(!asksConsent);
        }
        ToggleMainMenuScreen(!enable, setCustomerText: false);
        SettingsMenu.SetActive(enable);
    }

    public void ToggleSound()
    {
        SoundManager.Instance.SOUNDENABLED = SoundManager.Instance.SOUNDENABLED == 1 ? 0 : 1;
        CheckSoundButton();
    }

    public void ToggleHaptics()
    {
        // A stored value other than 0 or 1 stays as it is; otherwise it flips, so 0 (on) becomes 1
        // (off).
        if (IsOn(Player.HAPTICSENABLED) is { } isOn)
            Player.HAPTICSENABLED = isOn ? 1 : 0;
        CheckHapticsButton();
    }

    public void CheckSoundButton()
    {
        if (IsOn(SoundManager.Instance.SOUNDENABLED) is not { } isOn)
            return;
        soundSwitch.Show(isOn);
        Listener.Current.Volume = isOn ? 1 : 0;
        if (isOn)
            SoundManager.Instance.PlayBGM();
        else
            SoundManager.Instance.PauseBGM();
    }

    public void CheckHapticsButton()
    {
        if (IsOn(Player.HAPTICSENABLED) is not { } isOn)
            return;
        hapticsSwitch.Show(isOn);
        World.Services.Haptics.Enabled = isOn;
    }

    public void PrivacySettingsButtonClick() => World.Services.Dialogs.ShowPrivacySettings();

    public void PrivacyPolicyButtonClick() => World.Services.Links.Open(Links.PrivacyPolicy);

    public void TermsOfUseButtonClick() => World.Services.Links.Open(Links.TermsOfUse);

    /// <summary>
    /// Null for a value outside 0 and 1, on which the Check methods return before they change
    /// anything.
    /// </summary>
    static bool? IsOn(int setting) => setting is 0 or 1 ? setting == 0 : null;
}
