namespace DessertCounter.Game.Economy;

/// <summary>A catalogue, or a feature that is opened as a whole.</summary>
public enum UnlockType
{
    Ingredient,
    Liquid,
    CutType,
    ToppingsGameplay,
    Upgrades,
    PopsicleGameplay,
    PopsicleMold,
    IceCreamGameplay,
    IceCreamConeType,
    IceCreamDip,
    PopsicleIngredient,
    Topping,
    PopsicleTopping,
    PopsicleSyrup,
    IceCreamSyrup,
    IceCreamFilling,
    SnowConeGameplay,
    WaffleGameplay,
}
