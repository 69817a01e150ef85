namespace DessertCounter.Content.Screens;

/// <summary>A strip along the top edge that takes no clicks, so that play goes on under it.</summary>
public static class SaveWarningScreen
{
    const int Order = 60;

    public static SceneObject Build()
    {
        var warning = new SaveWarning();
        return Ui.Canvas("Save Warning", Order).With(warning).With(
            Ui.Pill("SaveWarning", 840, 60, Tone.Red).Pin(Anchor.Top, 0, -34).As(out warning.notice).Hidden().With(
                Ui.Words("Your progress can't be saved. Trying again...", 780, 48, TextStyle.On(Tone.Red, 36))));
    }
}
