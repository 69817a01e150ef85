/*
 * Holds the cone, liquid and filling that make up one order.
 */
namespace DessertCounter.Game.Core;

public sealed record IceCreamGoalProperties(
    IceCreamConeType coneType, IceCreamLiquidType liquidType, IceCreamFillingType fillingType);
