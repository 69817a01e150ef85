namespace DessertCounter.Platform.Widgets;

/// <summary>Clicked by a press and a release that are both on it. It also answers while the game is paused.</summary>
public sealed class Button : Component
{
    const float HoverSwell = 1.04f;
    const float PressSwell = 0.93f;

    Action? listeners;

    /// <summary>Off, it is greyed and takes no click, but still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>It grows under the pointer and gives way to a press. Turn it off for one that covers the screen.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>Off for one that shows in its own way why it cannot be pressed.</summary>
    public bool GreysOut { get; set; } = true;

    internal float Swell { get; private set; } = 1;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveAllListeners() => listeners = null;

    internal void Click() => listeners?.Invoke();

    protected override void OnEnable() => Swell = 1;

    protected internal override void OnUpdate()
    {
        bool answers = ShowsFeedback && World.Widgets.Hovered == this;
        float target = !answers ? 1 : World.Widgets.Pressed == this ? PressSwell : HoverSwell;
        Swell = MathF.Abs(target - Swell) < 0.001f ? target : float.Lerp(Swell, target, 0.35f);
    }
}
