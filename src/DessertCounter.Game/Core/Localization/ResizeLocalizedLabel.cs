namespace DessertCounter.Game.Core;

/// <summary>Gives its label another largest font size in some languages, once, when it is first shown.</summary>
public sealed class ResizeLocalizedLabel(int MaxSize, params LocalizationLanguageEnum[] resizeList) : Component
{
    protected override void OnStart()
    {
        LocalizationLanguageEnum language = LocalizationManager.Instance.Language;
        bool yieldsToItalian =
            language == LocalizationLanguageEnum.Japanese && resizeList.Contains(LocalizationLanguageEnum.Italian);
        if (resizeList.Contains(language) && !yieldsToItalian)
            Object.Get<Label>().MaxFontSize = MaxSize;
    }
}
