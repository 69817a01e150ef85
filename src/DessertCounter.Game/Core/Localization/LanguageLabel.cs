namespace DessertCounter.Game.Core;

/// <summary>Keeps the label on its object in step with the language, also if that changed while it was hidden.</summary>
public abstract class LanguageLabel : Component
{
    public void UpdateText() => Object.Get<Label>().Text = TextIn(LocalizationManager.Instance);

    protected abstract string TextIn(LocalizationManager texts);

    protected override void OnEnable()
    {
        // The boot scene shows its labels before there is any table of texts.
        if (LocalizationManager.InstanceOrNull is null)
            return;
        LocalizationManager.onLanguageChanged.Subscribe(this, UpdateText);
        UpdateText();
    }

    protected override void OnDisable()
    {
        if (LocalizationManager.InstanceOrNull is not null)
            LocalizationManager.onLanguageChanged.Unsubscribe(UpdateText);
    }
}
