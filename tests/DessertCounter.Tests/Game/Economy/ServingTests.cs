/*
 * Checks how an amount is cut by the stars earned, and which pair of triggers, giver's and
 * receiver's, a revenge level yields.
 */
using static DessertCounter.Game.Economy.RevengeLevelScenario;

namespace DessertCounter.Tests.Game.Economy;

public sealed class ServingTests
{
    /// <summary>
    /// Half of 127 is 63.5 and half of 129 is 64.5, and both round to the even 64, while three
    /// stars pay the amount whole.
    /// </summary>
    [Theory]
    [InlineData(127, 2, 64)]
    [InlineData(129, 2, 64)]
    [InlineData(350, 2, 175)]
    [InlineData(127, 3, 127)]
    public void TwoStarsPayHalfRoundedToEven(int amount, int stars, int pay) => Assert.Equal(pay, Pay.ForStars(amount, stars));

    [Theory]
    [InlineData(Boss, LevelType.Popsicle, true, "Boss_Give_Vomit_Popsicle", "Boss_Receive_Fire")]
    [InlineData(Boss, LevelType.Regular, false, "Boss_Give_Happy", "Boss_Receive_Happy")]
    [InlineData(Regular, LevelType.Popsicle, true, "Revenge_Give_Vomit_Popsicle", "Revenge_Receive_Vomit_Popsicle")]
    [InlineData(Regular, LevelType.Regular, true, "Revenge_Give_Vomit", "Revenge_Receive_Fire")]
    [InlineData(Nerd, LevelType.IceCreamCone, true, "Revenge_Give_Vomit_Popsicle", "Revenge_Receive_Fire")]
    public void AHotRevengeIsActedAsItsStagingAndLineAsk(
        RevengeLevelScenario staging, LevelType line, bool worked, string giver, string receiver)
    {
        // The copy changes just the three fields under test and leaves the shared plain level as
        // it was.
        RevengeLevel level = RevengeLevels.Plain[0] with
        {
            revengeLevelScenario = staging,
            revengeLevelType = line,
            revengeType = RevengeType.HotPepper,
        };
        Assert.Equal((giver, receiver), CustomerManager.RevengeTriggers(level, worked));
    }
}
