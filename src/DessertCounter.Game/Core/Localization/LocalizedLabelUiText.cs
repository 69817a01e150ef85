namespace DessertCounter.Game.Core;

/// <summary>Translates a fixed label by its English text.</summary>
public sealed class LocalizedLabelUiText(string labelKey) : LanguageLabel
{
    // The table has one form for each text, and English labels keep the capitals that they were written with.
    protected override string TextIn(LocalizationManager texts) =>
        texts.IsEnglish ? labelKey : texts.GetLocalizedValueByEnglishTextAsKey(labelKey);
}
