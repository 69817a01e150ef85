namespace DessertCounter.Game.Economy;

/// <summary>A component on a dessert whose form decides how it is held and shown.</summary>
public interface IDessertForm
{
    IceCreamConeType ConeType => IceCreamConeType.None;
    ConeMoldType ConeMold => ConeMoldType.None;
    PopsicleMoldType PopsicleMold => PopsicleMoldType.None;
}
