namespace DessertCounter.Game.DessertLines;

/// <summary>The popsicle's shaker, which turns the popsicle over at half the bar and whenever the player asks.</summary>
public sealed class PopsicleToppingController(ShakerParts parts) : ToppingShaker(parts)
{
    /// <summary>How far the shaker lifts while the popsicle turns over: its hop, and its half width standing on edge.</summary>
    const float FlipClearance = PopsicleMold.FlipHeight + 1.5f;

    static PopsicleMold Mold => PopsicleLevelManager.Instance.mold!;

    public void FlipPopsicle(float delay)
    {
        if (isFinished)
            return;
        SuspendInput();
        pourTween?.Kill();
        Run(RotatePopsicle(delay));
    }

    protected override void OnBarMoved()
    {
        if (currentToppingCount * 2 == Parts.maxToppingCount)
            FlipPopsicle(0.2f);
        else
            base.OnBarMoved();
    }

    protected override void OnRevengeTopping(RevengeType revengeType) => Mold.EnableEffects(revengeType);

    protected override void OnFinished()
    {
        UI.PopsicleFlipButton.Hide();
        // A flip that is cut short never gets to do this itself.
        SetButtonsUsable(true);
    }

    protected override void CompleteToppingStage() => PopsicleLevelManager.Instance.CompleteToppingStage();

    static void SetButtonsUsable(bool usable) =>
        UI.PopsicleFlipButton.Get<Button>().Interactable = UI.DoneButton.Get<Button>().Interactable = usable;

    IEnumerator<Wait> RotatePopsicle(float delay)
    {
        SetButtonsUsable(false);
        yield return Wait.Seconds(delay);
        // The popsicle hops up into where the shaker hangs, so the hand lifts the shaker out of its way and back.
        SceneObject shaker = Parts.toppingContainer;
        shaker.TweenMoveY(shaker.Position.Y + FlipClearance, Mold.rotateTime / 2).Eased(Ease.InOutQuad).Yoyo(2);
        yield return Mold.Run(Mold.Flip());
        yield return Wait.Seconds(0.2f);
        TakeInput();
        UI.PopsicleFlipButton.Show();
        SetButtonsUsable(true);
    }
}
