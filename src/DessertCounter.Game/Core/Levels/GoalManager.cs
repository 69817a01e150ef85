/*
 * Keeps a stored, zero-based position for each part of an order and draws orders from them as
 * arrays of one-based type numbers. LevelManager calls the draw methods when it has no stored
 * goal, and casts the numbers to enums by their place in the array. Positions for ingredient, cut
 * and molds follow what the player has tried; the others run through a fixed sequence first and
 * turn random after it.
 */
namespace DessertCounter.Game.Core;

/// <summary>The catalogue positions from which customers' orders are drawn.</summary>
public sealed class GoalManager : Singleton<GoalManager>
{
    public ref int INGREDIENTINDEX => ref Stored.Int("ingredientIndex");
    public ref int LIQUIDINDEX => ref Stored.Int("liquidIndex");
    public ref int CUTINDEX => ref Stored.Int("cutIndex");
    public ref int POPSICLEMOLDINDEX => ref Stored.Int("popsicleMoldIndex");
    public ref int POPSICLEINGREDIENTINDEX => ref Stored.Int("popsicleIngredientIndex");
    public ref int POPSICLELIQUIDINDEX => ref Stored.Int("popsicleLiquidIndex");
    public ref int CONEMOLDINDEX => ref Stored.Int("coneMoldIndex");
    public ref int CONELIQUIDINDEX => ref Stored.Int("coneLiquidIndex");
    public ref int CONEFILLINGINDEX => ref Stored.Int("coneFillingIndex");

    /// <summary>
    /// Moves on just the positions that InTurn reads; those given to WhileNew are left alone. Other
    /// dessert lines change nothing.
    /// </summary>
    public void CompleteLevel(LevelType levelType)
    {
        switch (levelType)
        {
            case LevelType.Regular:
                LIQUIDINDEX++;
                break;
            case LevelType.Popsicle:
                POPSICLEINGREDIENTINDEX++;
                POPSICLELIQUIDINDEX++;
                break;
            case LevelType.IceCreamCone:
                CONELIQUIDINDEX++;
                CONEFILLINGINDEX++;
                break;
        }
    }

    /// <summary>
    /// The order of the three numbers must match the casts in SetRegularGoalProperties. Liquid
    /// positions 0 to 3 give types 1 to 4; from 4 on, any of those four may come.
    /// </summary>
    internal int[] DrawRegularGoal() =>
    [
        WhileNew(INGREDIENTINDEX, IngredientManager.Instance),
        InTurn(LIQUIDINDEX, 4, 4),
        WhileNew(CUTINDEX, CuttingManager.Instance),
    ];

    /// <summary>
    /// Liquid positions 0 to 9 give types 1 to 10 in turn, but later draws stop at 9, so type 10
    /// comes up just once in the sequence.
    /// </summary>
    internal int[] DrawPopsicleGoal() =>
    [
        WhileNew(POPSICLEMOLDINDEX, PopsicleMoldManager.Instance),
        InTurn(POPSICLEINGREDIENTINDEX, 6, 6),
        InTurn(POPSICLELIQUIDINDEX, 10, 9),
    ];

    internal int[] DrawIceCreamGoal() =>
    [
        WhileNew(CONEMOLDINDEX, IceCreamConeManager.Instance),
        InTurn(CONELIQUIDINDEX, 5, 5),
        InTurn(CONEFILLINGINDEX, 8, 8),
    ];

    /// <summary>The type at that position until it has been tried, then any before it.</summary>
    static int WhileNew(int index, ICatalogue catalogue) => catalogue.IsNew(index) ? index + 1 : Dice.Shared.Range(1, index + 1);

    /// <summary>The first types one after another, then any up to <paramref name="lastDrawn"/>.</summary>
    static int InTurn(int index, int lastInTurn, int lastDrawn) =>
        index < lastInTurn ? index + 1 : Dice.Shared.Range(1, lastDrawn + 1);
}
