namespace DessertCounter.Game.Core;

/// <summary>Translates a label only when told to. Code that writes the label itself removes this first.</summary>
public sealed class LocalizedLabelTextRegular(string labelKey) : Component
{
    public void UpdateText()
    {
        if (LocalizationManager.Instance is { IsEnglish: false } texts)
            Object.Get<Label>().Text = texts.GetLocalizedValueByEnglishTextAsKey(labelKey);
    }
}
