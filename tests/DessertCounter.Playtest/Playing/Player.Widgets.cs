namespace DessertCounter.Playtest;

public sealed partial class Player
{
    /// <summary>Shown, on the screen, not covered and not greyed.</summary>
    public bool CanClick(SceneObject button)
    {
        if (!button.IsActive || !button.Get<Button>().Interactable)
            return false;
        Vector2 centre = CentreOf(button);
        return centre == InsideWindow(centre) && World.Widgets.HitTest(centre) == button;
    }

    /// <summary>Waits until the button can be clicked and has come to rest, as a person would.</summary>
    public void Click(SceneObject button)
    {
        Vector2? before = null;
        WaitUntil(IsAtRest, $"the button {button}");
        Tap(CentreOf(button));

        bool IsAtRest()
        {
            (Vector2? last, before) = (before, CanClick(button) ? CentreOf(button) : null);
            return last is { } then && before is { } now && Vector2.Distance(then, now) < 2;
        }
    }

    /// <summary>Clicks the button of that name, whichever screen shows one.</summary>
    public void Click(string name)
    {
        WaitUntil(() => FindButton(name) is not null, $"a button \"{name}\"");
        Click(FindButton(name)!);
    }

    /// <summary>The button of that name that can be clicked now.</summary>
    public SceneObject? FindButton(string name) =>
        World.FindAll<Button>().Select(button => button.Object).FirstOrDefault(button => button.Name == name && CanClick(button));

    /// <summary>Whether a label on an active object shows exactly this text.</summary>
    public bool Sees(string text) => World.FindAll<Label>().Exists(label => label.Text == text);

    public List<SceneObject> ClickableButtons() => [.. World.FindAll<Button>().Select(button => button.Object).Where(CanClick)];

    /// <summary>At once, where <see cref="Click(SceneObject)"/> would wait for it.</summary>
    public void TapOn(SceneObject widget) => Tap(CentreOf(widget));

    public Vector2 CentreOf(SceneObject widget) => widget.Get<Widget>().ScreenRect.Centre;
}
