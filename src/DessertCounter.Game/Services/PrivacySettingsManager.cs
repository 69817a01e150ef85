namespace DessertCounter.Game.Services;

public sealed class PrivacySettingsManager : Singleton<PrivacySettingsManager>
{
    protected override bool SurvivesSceneLoads => true;

    /// <summary>Only a player who gave a consent has one to change; the others get the links to the policies.</summary>
    public bool ShouldShowPrivacySettings() =>
        World.Services.Dialogs.Consent is Consent.NonPersonalisedAdverts or Consent.PersonalisedAdverts;
}
