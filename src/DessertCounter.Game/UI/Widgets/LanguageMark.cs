namespace DessertCounter.Game.UI;

/// <summary>Shows a mark on a language's button while that language is in use.</summary>
public sealed class LanguageMark(LocalizationLanguageEnum language, SceneObject mark) : Component
{
    protected override void OnLateUpdate() => mark.SetActive(LocalizationManager.Instance.Language == language);
}
