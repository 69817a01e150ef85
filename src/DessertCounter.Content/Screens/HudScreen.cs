/*
 * Lays out the gameplay controls, the goal badge, the pop-up after a stage and the greeting, and
 * leaves their widgets on the controller to show, fill and animate. The clips come first, and each
 * is given to the animator of the one widget it moves. Build sets the controller's pictures and
 * words, then stacks the four parts from back to front. The goal badge too is a sibling of the
 * gameplay screen, so hiding that screen leaves it up.
 */
namespace DessertCounter.Content.Screens;

/// <summary>What lies over a running level. The bottom 340 units are left to the selection strips.</summary>
static class HudScreen
{
    const int MostStages = 10;
    /// <summary>Where the DONE and FLIP buttons stand: their middle's height and the way in from their side.</summary>
    public const float ButtonHeight = 420, ButtonInset = 206, ButtonWidth = 380;

    /// <summary>
    /// Added to the goal badge's place 140 in from the left. The badge is 200 wide, so its right
    /// edge goes from 240 to -180, well out of view.
    /// </summary>
    const float OffScreen = -420;

    /// <summary>
    /// Pops in by 0.3 s, then rises 90 while it fades, and so ends invisible.
    /// </summary>
    static readonly Clip Greeting = new Clip("Greet", 1)
        .Scale(Clip.Self, (0, 0), (0.3f, 1, Ease.OutBack))
        .Turn(Clip.Self, (0, 0, 0, -14), (0.3f, 0, 0, 4, Ease.OutBack))
        .Move(Clip.Self, (0.6f, 0), (1, 0, 90, 0, Ease.InQuad))
        .Drive(Clip.Self, WidgetMotions.Alpha, (0.75f, 1), (1, 0));

    /// <summary>
    /// Shrinks to nothing at the end. The rocking finds its picture by the name Emoji, which
    /// PostStagePopUp must keep.
    /// </summary>
    static readonly Clip PopUp = new Clip("PopUp", 1.3f)
        .Scale(Clip.Self, (0, 0), (0.35f, 1, Ease.OutBack), (1.05f, 1), (1.3f, 0, Ease.InBack))
        .Turn("Emoji", (0.2f, 0), (0.4f, 0, 0, 12), (0.65f, 0, 0, -12), (0.9f, 0));

    /// <summary>
    /// Waiting holds the badge out of view until it is called in. Goal_Out_Right hops up 50 and
    /// lands by 0.3 s, then leaves to the left just as Goal_Out does.
    /// </summary>
    static readonly Clip[] GoalClips =
    [
        new Clip("Waiting", 1).Move(Clip.Self, (0, OffScreen, 0, 0)),
        new Clip("Goal_In", 0.5f).Move(Clip.Self, (0, OffScreen, 0, 0), (0.5f, 0, Ease.OutBack)),
        new Clip("Goal_Out", 0.5f) { FadeIn = 0.3f }.Move(Clip.Self, (0, 0), (0.5f, OffScreen, 0, 0, Ease.InBack)),
        new Clip("Goal_Out_Right", 0.7f)
            .Move(Clip.Self, (0, 0), (0.15f, 0, 50, 0, Ease.OutQuad), (0.3f, 0, Ease.InQuad), (0.7f, OffScreen, 0, 0, Ease.InBack)),
    ];

    public static SceneObject Build(UIController ui)
    {
        ui.stageSprites = Dots.Sprites;
        ui.greetings = ["Amazing", "Awesome", "Great", "Perfect", "Sweet", "Yummy"];
        ui.popUpEmojis = [Icons.Smile, Icons.InLove, Icons.Starstruck, Icons.Wink];
        // Must be set before GameplayScreen runs, since that puts these overlays into its Hints
        // layer.
        ui.Tutorials = HintOverlays.Build();

        // The greeting and the pop-up of a level's last stage outlast the gameplay screen.
        return Ui.Layer("Hud").With(GameplayScreen(ui), GoalBadge(ui), PostStagePopUp(ui), GreetText(ui));
    }

    /// <summary>
    /// The buttons are 136 high about a middle at 420, so their lower edge is at 352, just above
    /// the 340 kept for the strips. HintOverlays places its words by the same constants, so moving
    /// the buttons moves those words as well.
    /// </summary>
    static SceneObject GameplayScreen(UIController ui) => Ui.Layer("GameplayScreen").As(out ui.GameplayScreen).Hidden().With(
        Ui.Layer("Joystick").With(new TouchJoystick()).As(out ui.joystick),
        Ui.Layer("Hints").With(new WidgetGroup(), new HintFader { GivesWay = () => ui.IsGreeting })
            .With(ui.Tutorials),
        Dots.Row("Stages", MostStages, out ui.stages).Pin(Anchor.Top, 0, -84).PopsIn().As(out ui.stageProgressParent),
        StageBar().Pin(Anchor.Top, 0, -196).PopsIn().As(out ui.progressBar),
        Ui.Button("DoneButton", Signs.Tick, "DONE", Tone.Green, ButtonWidth, 136).Pin(Anchor.BottomRight, -ButtonInset, ButtonHeight)
            .PopsInAndPulses().OnClick(ui.FinishTopping).As(out ui.DoneButton).Hidden(),
        Ui.Button("FlipButton", Signs.Flip, "FLIP", Tone.Blue, ButtonWidth, 136).Pin(Anchor.BottomLeft, ButtonInset, ButtonHeight)
            .PopsIn().OnClick(ui.FlipPopsicle).As(out ui.PopsicleFlipButton).Hidden());

    /// <summary>
    /// The fill and the label are captured earlier in the chain, so the ProgressBar has to be added
    /// last.
    /// </summary>
    static SceneObject StageBar() => Ui.Bar("ProgressBar", 680, 66).As(out Image fill, "Fill")
        .With(
            Ui.Text("Percentage", 300, 60, TextStyle.Outlined(46), "0/100").As(out Label text),
            Ui.Picture("Star", 132, Icons.Star).Pin(Anchor.Right, 6, 6).Tilted(-10))
        .With(new ProgressBar { BarImg = fill, BarText = text });

    static SceneObject GreetText(UIController ui) => Ui.Text("Greeting", Ui.SafeWidth, 200, TextStyle.On(Tone.Pink, 150))
        .Pin(Anchor.Top, 0, -400).With(new WidgetGroup(), new Animator(Greeting)).As(out ui.greetText).Hidden();

    /// <summary>
    /// The picture and the word start out empty, and the controller reaches them through popUpImage
    /// and popUpText.
    /// </summary>
    static SceneObject PostStagePopUp(UIController ui) => Ui.Box("PostStagePopUp").With(new Animator(PopUp))
        .As(out ui.postStagePopUp).Hidden().With(
            Ui.Sunburst(900, 0xFFF3B0),
            Ui.Picture("Emoji", 380).As(out ui.popUpImage),
            Ui.Text("Word", 700, 150, TextStyle.On(Tone.Gold, 120)).At(0, -260).As(out ui.popUpText));

    static SceneObject GoalBadge(UIController ui) => Ui.Card("GoalBadge", 200, 220).Pin(Anchor.TopLeft, 140, -530)
        .With(new Animator(GoalClips)).As(out ui.goalAnim).Hidden().With(
            Ui.Picture("Goal", 170).As(out ui.levelGoalImage),
            Ui.Tag("Title", "GOAL", Tone.Lilac, 160).Pin(Anchor.Top, 0, 10),
            Ui.Picture("Tick", 110, Icons.Tick).Pin(Anchor.BottomRight, -10, 20).PopsIn().As(out ui.goalTick).Hidden());
}
