namespace DessertCounter.Game.Economy;

/// <summary>One variant of a tool.</summary>
/// <param name="id">Its position in its kind's list.</param>
/// <param name="name">Also the key of its owned flag: never change it.</param>
/// <param name="orderToUnlock">A purchase grants the locked variant with the lowest.</param>
/// <param name="Icon">Shown in the shop and as a prize.</param>
public sealed record UpgradeItemProperties(int id, string name, int orderToUnlock, Texture? Icon = null);
