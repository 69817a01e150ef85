namespace DessertCounter.Content.Screens;

/// <summary>The leaderboard's two panels.</summary>
static class LeaderboardScreens
{
    /// <summary>Room for every invented player and the real one.</summary>
    const int Rows = 51;

    public static SceneObject Full(UIController ui)
    {
        ui.leaderboardButton.OnClick(ui.OpenFullLeaderboardScreen);
        return Ui.Dimmer("Leaderboard").FadesIn().Hidden().With(Ui.Panel("Panel", 800, 1300, Tone.Blue).PopsIn().With(
                List(700, 1100, rowHeight: 104, margin: 0, out ui.leaderboardFullScreen).At(0, -40),
                Ui.Ribbon("RANKS", Tone.Blue, 600).Pin(Anchor.Top),
                Ui.CloseButton("CloseLeaderboardButton").Pin(Anchor.TopRight, -30, -30)
                    .OnClick(() => ui.CloseLeaderboardScreen(ui.leaderboardFullScreen))))
            .With(ui.leaderboardFullScreen);
    }

    /// <summary>Three rows, with a margin that lets the first and the last come to the middle. The plate is solid, like the
    /// pay's under it: it stands over the front of the stand, and through a clear one a row fading at its edge seemed to
    /// slip behind the stand's rim.</summary>
    public static SceneObject Excerpt(UIController ui) => Ui.Surface("Climb", 520, 212, Skins.Plate(520, 212, 40, Tone.Plum))
        .Hidden().With(List(490, 204, rowHeight: 68, margin: 68, out ui.leaderboardEndScreen)).With(ui.leaderboardEndScreen);

    static SceneObject List(float width, float height, float rowHeight, float margin, out LeaderboardScreen screen)
    {
        var grid = new GridLayout { Columns = 1, Cell = new Vector2(width, rowHeight), Padding = new Vector2(0, margin) };
        SceneObject scroller = Ui.Scroller(
            Ui.Box("Rows").With(grid).With(Enumerable.Range(0, Rows).Select(_ => Row(width, rowHeight))), vertical: true);
        SceneObject lifted = Row(width, rowHeight).Scaled(1.15f).Hidden();
        screen = new LeaderboardScreen
        {
            scrollRect = scroller.Get<ScrollView>(),
            gridLayout = grid,
            liftedSlot = lifted.Get<LeaderboardSlot>(),
            defaultColour = 0xDDF1FF,
            playerColour = Tone.Gold.Top,
        };
        return Ui.Box("List", width, height).With(scroller, lifted);
    }

    static SceneObject Row(float width, float height) => Ui.Patch("Row", width - 10, height * 0.9f, Tone.White, height * 0.3f)
        .As(out Image backdrop)
        .With(
            Ui.Text("Number", height, height * 0.7f, TextStyle.Outlined(height * 0.5f)).Pin(Anchor.Left, height * 0.6f)
                .As(out Label number),
            Ui.Text("Name", width - height * 3.4f, height * 0.7f, TextStyle.Ink(height * 0.46f)).Aligned(Anchor.Left)
                .At(-height * 0.42f, 0).As(out Label name),
            Ui.Text("Stars", height * 1.1f, height * 0.7f, TextStyle.Ink(height * 0.46f)).Aligned(Anchor.Right)
                .Pin(Anchor.Right, -height * 1.4f).As(out Label stars),
            Ui.Picture("Star", height * 0.72f, Icons.Star).Pin(Anchor.Right, -height * 0.46f))
        .With(new LeaderboardSlot(number, name, stars, backdrop), new WidgetGroup());
}
