namespace DessertCounter.Game.UI;

/// <summary>Lets an alert's clip hide it at its end.</summary>
public sealed class AlertAnim : Component
{
    public void DisableObject() => Object.Hide();
}
