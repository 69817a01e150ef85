/*
 * Translates two texts, which serve as lookup keys, and formats CurrentLevel into them for three
 * labels, once at start and again at each language change while enabled.
 */
namespace DessertCounter.Game.UI;

/// <summary>Labels with a level's number, which follow the language.</summary>
public sealed class UI_Controller : Component
{
    public required Label Level { get; init; }
    public required Label LevelTMP { get; init; }
    public required Label DayComplete { get; init; }
    public int CurrentLevel { get; init; } = 1;

    public void UpdateText()
    {
        Level.Text = LevelTMP.Text = Numbered("等级 {0}");
        DayComplete.Text = Numbered("Day {0} complete!");
    }

    protected override void OnStart() => UpdateText();

    protected override void OnEnable() => LocalizationManager.onLanguageChanged.Subscribe(this, UpdateText);

    protected override void OnDisable()
    {
        // The manager can be gone before this component is disabled, and then the unsubscribing is
        // skipped.
        if (LocalizationManager.InstanceOrNull is not null)
            LocalizationManager.onLanguageChanged.Unsubscribe(UpdateText);
    }

    string Numbered(string text) =>
        string.Format(LocalizationManager.Instance.GetLocalizedValueByEnglishTextAsKey(text), CurrentLevel);
}
