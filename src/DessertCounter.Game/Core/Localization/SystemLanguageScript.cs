namespace DessertCounter.Game.Core;

/// <summary>Shows the current language's name.</summary>
public sealed class SystemLanguageScript : LanguageLabel
{
    protected override string TextIn(LocalizationManager texts) => texts.Language.ToString();
}
