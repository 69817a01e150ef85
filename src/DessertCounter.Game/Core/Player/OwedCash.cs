namespace DessertCounter.Game.Core;

/// <summary>
/// Cash that is earned or spent but not yet counted on screen. <see cref="Book"/> an amount in the same step as what it
/// pays for, so that both are saved together, and <see cref="Count"/> it when it is time to show it. If the game closes
/// in between, the next start settles the rest: nothing is lost and nothing is paid twice.
/// </summary>
public static class OwedCash
{
    public static int Amount => OWED;

    /// <summary>What the player can really afford, even while a count is running.</summary>
    public static int Balance => PlayerData.Instance.CASHCOUNT + OWED;

    static ref int OWED => ref Stored.Int("OwedCash");

    /// <summary>A price is negative.</summary>
    public static void Book(int amount) => OWED += amount;

    /// <summary>
    /// Counts a booked amount out, fast at first. Each frame <paramref name="updateCash"/> gets a share, which it must add
    /// to <see cref="PlayerData.CASHCOUNT"/> and show.
    /// </summary>
    public static IEnumerator<Wait> Count(int amount, float seconds, Action<int> updateCash) => InShares(amount, seconds, share =>
    {
        OWED -= share;
        updateCash(share);
    });

    /// <summary>Hands out all of an amount over some seconds, a share each frame.</summary>
    public static IEnumerator<Wait> InShares(int amount, float seconds, Action<int> take) => Over.Seconds(seconds, t =>
    {
        int share = amount - (int)Scalar.Mix(amount, 0, t);
        amount -= share;
        take(share);
    });

    /// <summary>For the start of a scene, when no count can be running.</summary>
    public static void Settle()
    {
        PlayerData.Instance.CASHCOUNT += OWED;
        OWED = 0;
    }
}
