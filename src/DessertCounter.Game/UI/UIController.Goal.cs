namespace DessertCounter.Game.UI;

// The badge that shows what a revenge customer asked for.
public sealed partial class UIController
{
    /// <summary>Has the states "Goal_In", "Goal_Out" and "Goal_Out_Right", and starts off the screen.</summary>
    public Animator goalAnim = null!;

    public Image levelGoalImage = null!;
    public SceneObject goalTick = null!;

    public bool goalExited { get; private set; }

    public void SetStageGoalImage(Texture? sprite)
    {
        goalTick.Hide();
        levelGoalImage.Sprite = sprite;
    }

    public IEnumerator<Wait> GoalEnter()
    {
        goalExited = false;
        goalAnim.Object.Show();
        goalAnim.Enabled = true;
        goalTick.Hide();
        yield return Wait.Seconds(0.1f);
        if (!goalExited)
            goalAnim.Play("Goal_In");
    }

    /// <summary>Only the first call for a goal counts.</summary>
    public IEnumerator<Wait> GoalExit(float delay, bool isRight)
    {
        if (goalExited)
            yield break;
        goalExited = true;
        yield return Wait.Seconds(delay);
        goalAnim.Enabled = true;
        goalAnim.Play(isRight ? "Goal_Out_Right" : "Goal_Out");
        yield return Wait.Seconds(0.2f);
        yield return Wait.Until(() => goalAnim.NormalisedTime >= 1 || !goalAnim.IsRunning);
        goalAnim.Object.Hide();
    }

    /// <summary>The goal item was used.</summary>
    public IEnumerator<Wait> PlayGoalAnim(bool isRight)
    {
        Run(GoalExit(1.25f, isRight));
        if (!isRight)
            yield break;
        goalTick.Show();
        yield return Wait.Seconds(1);
    }
}
