namespace DessertCounter.Game.Core;

/// <summary>Makes the button on its object switch the language.</summary>
public sealed class Debug_LocalizationButton : Component
{
    public required LocalizationLanguageEnum localizationLanguage { get; init; }

    protected override void OnCreate() =>
        Object.Get<Button>().AddListener(() => LocalizationManager.Instance.Debug_ChangeLanguage(localizationLanguage));
}
