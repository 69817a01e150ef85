namespace DessertCounter.Game.UI;

// The leaderboard: an excerpt on the results screen, and the whole of it from the main menu.
public sealed partial class UIController
{
    public LeaderboardScreen leaderboardEndScreen = null!;
    public LeaderboardScreen leaderboardFullScreen = null!;

    public void OpenFullLeaderboardScreen()
    {
        leaderboardFullScreen.Object.Show();
        leaderboardFullScreen.SetLeaderboardSlots(LeaderboardManager.Instance.users);
    }

    public void CloseLeaderboardScreen(LeaderboardScreen panel) => panel.Object.Hide();

    /// <summary>The view that makes room for the rows, since the usual one fills the band they stand in with the dessert.</summary>
    const int ResultsWithRanks = 32;

    void ClimbLeaderboard(int stars)
    {
        CameraManager.Instance.ActivateCamera(ResultsWithRanks);
        leaderboardEndScreen.Object.Show();
        leaderboardEndScreen.SetLeaderboardSlots(LeaderboardManager.Instance.GetUsersBeforeUpdate(stars));
        LeaderboardManager.Instance.SetLeaderboard();
        leaderboardEndScreen.UpdateLeaderboard();
    }
}
