/*
 * Exercises what the player sees during a stage: dots, progress bar, key, buttons, greetings,
 * hints, pop-up and goal badge. The constructor opens the interface and its gameplay screen, and
 * xUnit builds the class anew for each test, so a test starts from that state. Time moves only
 * through Player, whose pauses decide how far the timed effects have got when they are checked.
 * Several tests interrupt an effect midway to see that it still finishes or stays cancelled.
 */
namespace DessertCounter.Tests.Game.UI;

public sealed class HudTests : InterfaceBench
{
    public HudTests()
    {
        Open();
        Screens.ToggleGameplayScreen(true);
    }

    [Fact]
    public void Stage_dots_advance_and_stop_on_the_last()
    {
        DotSprites dots = Screens.stageSprites;
        Screens.SetStageProgress(3);
        Screens.CompleteStage();
        Assert.Equal([dots.Completed, dots.Current, dots.Default], Shown());

        // One stage is already complete, so three more calls overshoot the three dots;
        // currentStage must stay at 2, the last index.
        for (int i = 0; i < 3; i++)
            Screens.CompleteStage();
        Assert.Equal([dots.Completed, dots.Completed, dots.Completed], Shown());
        Assert.Equal(2, Screens.currentStage);

        // Dots beyond the stage count are inactive and are filtered out before their sprites are
        // compared.
        static Texture?[] Shown() => [.. Screens.stages.Where(dot => dot.Object.IsActive).Select(dot => dot.Sprite)];
    }

    [Fact]
    public void The_progress_bar_fills_by_itself_and_a_reset_ends_a_timed_move()
    {
        ProgressBar bar = Screens.progressBar;
        bar.Object.Show();
        // The text cuts the fraction off: 45.6 reads as 45. One second at a speed of 0.5 then adds
        // 50 points, giving 95.6, and the next second stops at 100.
        bar.UpdateProgress(0.456f);
        Assert.Equal("45/100", bar.BarText.Text);

        (bar.state, bar.Speed) = (ProgressState.Progress_Start, 0.5f);
        Player.Pause(1);
        Assert.Equal("95/100", bar.BarText.Text);
        Player.Pause(1);
        Assert.Equal("100/100", bar.BarText.Text);

        bar.UpdateProgress(0.8f, overTime: true);
        // Had the reset only set the fill to zero, the timed move towards 80 would have raised it
        // again during the pause.
        bar.Reset();
        Player.Pause(0.5f);
        Assert.Equal("0/100", bar.BarText.Text);
    }

    [Fact]
    public void The_bar_leaves_its_text_alone_when_the_fill_does_not_change_and_stops_filling_once_full()
    {
        ProgressBar bar = Screens.progressBar;
        bar.Object.Show();
        // The word "held" is a marker that any rewrite of the label would replace, whether by the
        // automatic fill or by an update to the same value.
        bar.UpdateProgress(1);
        (bar.state, bar.Speed, bar.BarText.Text) = (ProgressState.Progress_Start, 0.5f, "held");
        Player.Pause(0.5f);
        bar.UpdateProgress(1);
        Assert.Equal("held", bar.BarText.Text);
    }

    [Fact]
    public void A_found_key_goes_after_its_time_even_when_the_stage_that_waits_for_it_is_stopped()
    {
        SceneObject stage = Player.World.Add(new SceneObject("Stage").With(new RecordingLevel()));
        // The key routine runs on the stage's own component, so destroying the stage halfway stops
        // that routine; the key screen must still close by itself.
        stage.Get<RecordingLevel>().Run(KeyManager.Instance.FindKey());
        Player.Pause(0.5f);
        Assert.True(Screens.keyScreen.IsActive);

        stage.Destroy();
        Player.Pause(2);
        Assert.False(Screens.keyScreen.IsActive);
    }

    [Fact]
    public void Done_and_Flip_reach_the_running_level_until_it_is_destroyed()
    {
        var level = new RecordingLevel();
        Player.World.Add(new SceneObject("Level").With(level));
        Screens.RunningLevel = level;
        Screens.DoneButton.Show();
        Screens.PopsicleFlipButton.Show();
        Player.Click(Screens.PopsicleFlipButton);
        Player.Click(Screens.DoneButton);
        // RunningLevel is not cleared here, so the last click tests that a destroyed level
        // receives no more calls.
        level.Object.Destroy();
        Player.Click(Screens.DoneButton);
        Assert.Equal(["flip", "done"], level.Calls);
    }

    [Fact]
    public void Every_greeting_has_a_text_and_outlasts_the_scroll_hint_being_stopped()
    {
        Assert.All(Screens.greetings, word => Assert.NotEmpty(LocalizationManager.Instance.GetName(word)));
        SceneObject strip = Player.World.Add(Ui.Canvas("Strip").With(Ui.Scroller(Ui.Box("Content", 3000, 100))));
        Screens.MoveScrollBar(strip);
        Screens.ShowGreetText();
        Player.Pause(0.5f);
        // Shows that the scroll hint had really begun to move before it is stopped.
        Assert.Equal(0.055f, strip.GetInChildren<ScrollView>().NormalisedPosition, tolerance: 0.003f);

        Screens.StopMoveScrollBar();
        // The greeting has had 1.1 seconds in all by now and must have gone, although the scroll
        // hint was stopped while it showed.
        Player.Pause(0.6f);
        Assert.False(Screens.scrollBarMoving || Screens.greetText.Object.IsActive);
    }

    [Fact]
    public void A_hint_steps_aside_for_a_greeting_and_comes_back_after_it()
    {
        Screens.ShowTutorial(Hint.DragAround);
        // Fading is done on the parent's group, so the hint object itself can stay active while
        // its alpha is 0.
        WidgetGroup hints = Screens.Tutorials[0].Parent!.Get<WidgetGroup>();
        Player.Pause(0.5f);
        Screens.ShowGreetText();
        Player.Pause(0.2f);
        Assert.Equal(0, hints.Alpha);
        Player.Pause(1.2f);
        Assert.Equal((1, true), (hints.Alpha, Screens.Tutorials[0].IsActive));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1.2f, 1.5f)]
    public void The_post_stage_pop_up_holds_a_stage_only_when_its_flag_is_set(int flag, float least, float most)
    {
        Data.POSTSTAGEPOPUP = flag;
        float start = Time.Elapsed;
        Routine popUp = Screens.Run(Screens.ShowPostStagePopUp());
        // Leaving the gameplay screen while the pop-up runs must not keep its routine from
        // finishing.
        Screens.ToggleGameplayScreen(false);
        Player.WaitUntil(() => popUp.IsDone, "the pop-up");
        Assert.InRange(Time.Elapsed - start, least, most);
        Assert.False(Screens.postStagePopUp.IsActive);
    }

    [Fact]
    public void The_goal_badge_leaves_once_and_an_early_exit_keeps_it_from_entering()
    {
        Screens.Run(Screens.GoalEnter());
        // Three requests are made before any step: enter, leave after 0.3 seconds, leave at once.
        // Goal_Out may be the sole state after Waiting, so neither the entry nor a second exit
        // shows.
        Screens.Run(Screens.GoalExit(0.3f, isRight: false));
        Screens.Run(Screens.GoalExit(0, isRight: true));
        List<string> states = [];
        Player.Repeat(
            () => { states.Add(Screens.goalAnim.State); Player.Step(); }, () => !Screens.goalAnim.IsRunning, "the badge to go");
        Assert.Equal(["Waiting", "Goal_Out"], states.Distinct());
    }

    /// <summary>
    /// Takes the place of a real level and keeps the calls it receives in order.
    /// </summary>
    sealed class RecordingLevel : Component, IRunningLevel
    {
        public List<string> Calls { get; } = [];

        public void FinishButton() => Calls.Add("done");

        public void Flip() => Calls.Add("flip");
    }
}
