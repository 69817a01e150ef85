namespace DessertCounter.Game.UI;

/// <summary>A scrolling list of leaderboard rows that keeps the player's in view, and can show it climbing.</summary>
public sealed class LeaderboardScreen : Component
{
    const float ClimbSeconds = 2;

    IReadOnlyList<LeaderboardUser> listed = [];

    public required ScrollView scrollRect { get; init; }
    public required GridLayout gridLayout { get; init; }

    /// <summary>A larger row over the middle of the list, which stands in for the player's own during a climb.</summary>
    public required LeaderboardSlot liftedSlot { get; init; }

    public required Colour defaultColour { get; init; }
    public required Colour playerColour { get; init; }

    static LeaderboardManager Board => LeaderboardManager.Instance;

    int PlayerRow => listed.TakeWhile(user => !user.isPlayer).Count();

    public void SetLeaderboardSlots(IReadOnlyList<LeaderboardUser> users)
    {
        listed = users;
        liftedSlot.Object.Hide();
        int first = Board.GetUserIndex(users[0]);
        foreach ((int row, SceneObject slot) in gridLayout.Object.Children.Index())
        {
            slot.SetActive(row < users.Count);
            if (row < users.Count)
                slot.Get<LeaderboardSlot>().SetSlotData(first + row, users[row], users[row].isPlayer ? playerColour : defaultColour);
        }
        CentreOn(PlayerRow);
    }

    /// <summary>For when the board has been sorted again since the rows were filled.</summary>
    public void UpdateLeaderboard() => Run(MovePlayerSlot());

    IEnumerator<Wait> MovePlayerSlot()
    {
        yield return Wait.Seconds(0.5f);
        int from = PlayerRow;
        int to = listed.Count(user => Board.GetUserIndex(user) < Board.GetUserIndex(Board.player));
        liftedSlot.SetSlotData(Board.GetUserIndex(Board.player), Board.player, playerColour);
        liftedSlot.Object.Show();
        // Emptied rather than hidden, so that the rows below it stay where they are.
        SceneObject ownRow = gridLayout.Object.Child(from);
        ownRow.LocalScale = Vector3.Zero;
        yield return Run(Over.Seconds(ClimbSeconds, t => CentreOn(float.Lerp(from, to, t))));
        yield return Wait.Seconds(0.25f);
        RestoreRows();
        SetLeaderboardSlots(Board.GetUsersAfterUpdate());
    }

    protected override void OnDisable() => RestoreRows();

    // Rows that slide past the window's top or bottom fade as they go, rather than being cut straight across.
    protected override void OnLateUpdate()
    {
        float rowHeight = gridLayout.Cell.Y;
        float edge = Placement.Of(scrollRect.Object).Rect.Size.Y / 2 - rowHeight / 2;
        float slid = scrollRect.Content.LocalPosition.Y;
        IReadOnlyList<SceneObject> rows = gridLayout.Object.Children;
        for (int i = 0; i < rows.Count; i++)
        {
            float overhang = MathF.Abs(slid + rows[i].LocalPosition.Y) - edge;
            rows[i].Get<WidgetGroup>().Alpha = 1 - Scalar.SmoothStep(0, rowHeight * 0.25f, overhang);
        }
    }

    void RestoreRows()
    {
        foreach (SceneObject row in gridLayout.Object.Children)
            row.LocalScale = Vector3.One;
    }

    void CentreOn(float row)
    {
        float range = scrollRect.Range;
        float belowMiddle = (row - (listed.Count - 1) / 2f) * gridLayout.Cell.Y;
        scrollRect.NormalisedPosition = range > 0 ? 0.5f + belowMiddle / range : 0;
    }
}
