/*
 * Checks promotion through the chef ranks by star count, and the leaderboard rows shown before and
 * after the player gains stars. Both work from the total in the StarManager singleton, so each
 * test sets STARS first.
 */
namespace DessertCounter.Tests.Game.Economy;

public class StandingTests
{
    readonly Ledger ledger = new();

    [Fact]
    public void TheCareerPromotesOneRankAtATimeUpToTheLast()
    {
        var career = new ChefCareerManager { careerLevels = [new("A", 0), new("B", 30), new("C", 80), new("D", 81)] };
        (int, int) After(int stars)
        {
            (StarManager.Instance.STARS, career.ISPROMOTED) = (stars, 0);
            career.UpdateProgress();
            return (career.CAREERLEVELINDEX, career.ISPROMOTED);
        }

        Assert.Equal([(0, 0), (1, 1)], new[] { After(29), After(32) });
        // At 32 stars the player has 2 of the 50 between B at 30 and C at 80, hence 0.04.
        Assert.Equal(0.04f, career.GetCurrentProgress());
        // A total of 90 passes both C and D, yet one update climbs only to C and the next to D.
        Assert.Equal([(2, 1), (3, 1), (3, 0)], new[] { After(90), After(93), After(96) });
    }

    [Theory]
    [InlineData(0, 3, "DP", "CDP")]
    [InlineData(8, 3, "BCDP", "BPC")]
    [InlineData(9, 1, "CPD", "CPD")]
    [InlineData(20, 3, "APBC", "APB")]
    [InlineData(40, 2, "PA", "PAB")]
    public void TheLeaderboardShowsTheRowsRoundThePlayersClimb(int stars, int gain, string before, string after)
    {
        StarManager.Instance.STARS = stars;
        var board = new LeaderboardManager
        {
            users = [Rival("C", 10), Rival("A", 30), Rival("D", 9), Rival("B", 20)],
            player = new LeaderboardUser { name = "P", isPlayer = true },
        };
        ledger.World.Add(new SceneObject("Board").With(board));
        ledger.World.Step();

        StarManager.Instance.AddStars(gain);
        // The total already includes the gain, so the gain is passed in to get the earlier
        // standing: with 8 + 3, P stands below D at 8 and then above C at 11.
        Assert.Equal(before, string.Concat(board.GetUsersBeforeUpdate(gain).Select(user => user.name)));
        board.SetLeaderboard();
        Assert.Equal(after, string.Concat(board.GetUsersAfterUpdate().Select(user => user.name)));
    }

    static LeaderboardUser Rival(string name, int stars) => new() { name = name, stars = stars };
}
