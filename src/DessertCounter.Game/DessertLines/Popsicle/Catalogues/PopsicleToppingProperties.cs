namespace DessertCounter.Game.DessertLines;

/// <summary>A topping that is shaken over a popsicle.</summary>
public sealed record PopsicleToppingProperties : ToppingEntry
{
    public required PopsicleToppingType toppingType { get; init; }
}
