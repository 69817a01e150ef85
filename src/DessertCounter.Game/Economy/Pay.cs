namespace DessertCounter.Game.Economy;

/// <summary>What a dessert is worth.</summary>
public static class Pay
{
    const int Least = 126;
    const int Most = 150;

    public static int DrawUsual() => Dice.Shared.Range(Least, Most + 1);

    /// <summary>Two stars earn half. A half coin goes to the even neighbour.</summary>
    public static int ForStars(int amount, int stars) => stars == 2 ? (int)MathF.Round(amount * 0.5f) : amount;
}
