namespace DessertCounter.Game.Core;

/// <summary>Gives its label another largest font size in some languages, once, when it is first shown.</summary>
public sealed class ResizeLocalizedLabel(int MaxSize, params ResizeLocalizedLabel.Language[] resizeList) : Component
{
    /// <summary>The languages that may need it, each one less than the game's own number for it.</summary>
    public enum Language { Chinese_Trad, Chinese_Simp, French, German, Italian, Japanese, Korean, Portuguese, Russian, Spanish }

    protected override void OnStart()
    {
        LocalizationLanguageEnum current = LocalizationManager.Instance.Language;
        if (current is LocalizationLanguageEnum.English or LocalizationLanguageEnum.Turkish)
            return;
        var named = (Language)(current - 1);
        bool yieldsToItalian = named == Language.Japanese && resizeList.Contains(Language.Italian);
        if (resizeList.Contains(named) && !yieldsToItalian)
            Object.Get<Label>().MaxFontSize = MaxSize;
    }
}
