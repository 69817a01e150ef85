/*
 * Builds a notice that starts hidden and, when its clip plays, pops in, holds, fades and has its
 * AlertAnim disable it.
 */
namespace DessertCounter.Content.Kit;

public static partial class Ui
{
    /// <summary>
    /// The last keys and the closing event share this, so it must stay above 1.6, where the fade
    /// begins.
    /// </summary>
    const float AlertSeconds = 2;

    static readonly TextStyle AlertStyle = TextStyle.On(Tone.Red, 60);

    /// <summary>
    /// Needs the two components that Alert adds: Alpha drives the WidgetGroup, and the event goes
    /// to the AlertAnim.
    /// </summary>
    static readonly Clip AlertClip = new Clip("Alert", AlertSeconds)
        .Scale(Clip.Self, (0, 0.5f), (0.25f, 1, Ease.OutBack))
        .Move(Clip.Self, (1.6f, 0), (AlertSeconds, 0, 60, 0, Ease.InQuad))
        .Drive(Clip.Self, WidgetMotions.Alpha, (0, 0), (0.1f, 1), (1.6f, 1), (AlertSeconds, 0))
        .Event<AlertAnim>(AlertSeconds, alert => alert.DisableObject());

    /// <summary>
    /// A hidden notice for <see cref="UIController.ShowAlert(SceneObject)"/>. Leave the words out where code writes them.
    /// </summary>
    public static SceneObject Alert(string name, string? english = null) => Pill(name, 780, 120, Tone.Red)
        .With(new WidgetGroup(), new AlertAnim(), new Animator(AlertClip) { IgnoresPause = true }).Hidden()
        .With(english is null ? Text("Text", 700, 100, AlertStyle) : Words(english, 700, 100, AlertStyle));
}
