namespace DessertCounter.Game.UI;

/// <summary>Writes a fraction into its object's label as a whole percentage.</summary>
public sealed class PercentageDisplay : Component
{
    public void UpdateValue(float value) => Object.Get<Label>().Text = (value * 100).ToString("0");
}
