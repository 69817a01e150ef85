namespace DessertCounter.Game.Economy;

/// <summary>One of the shop's two interfaces.</summary>
public sealed record ShopLayout(SceneObject UI, ShopUICash uiCash, ShopUIButton[] buttons, IdleIncomeUIButton[] idleIncomeButtons);
