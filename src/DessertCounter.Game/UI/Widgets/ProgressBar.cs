namespace DessertCounter.Game.UI;

public enum ProgressState { Progress_Start, Progress_Pause }

/// <summary>How far the running stage has come. Stages feed it, or let it fill by itself.</summary>
public sealed class ProgressBar : Component
{
    const float MoveSeconds = 0.1f;

    static readonly string[] Captions = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}/100")];

    public required Image BarImg { get; init; }
    public required Label BarText { get; init; }

    /// <summary>Fill per second while it fills by itself.</summary>
    public float Speed { get; set; }

    public float Multiplier { get; set; } = 1;
    public ProgressState state { get; set; } = ProgressState.Progress_Pause;
    public int FillPercentage => (int)(BarImg.FillAmount * 100);

    public void UpdateProgress(float amount, bool overTime = false)
    {
        if (overTime && Object.IsActive)
            Run(MoveTo(amount));
        else if (BarImg.FillAmount != amount)
            Show(amount);
    }

    public void IncreaseProgressByAmount(float amount) => Show(BarImg.FillAmount + amount);

    public void Reset()
    {
        // A move still under way would otherwise carry the last stage's fill into the next one.
        StopAllRoutines();
        (Speed, state) = (0, ProgressState.Progress_Pause);
        Show(0);
    }

    public void SetState(ProgressState newState) => state = newState;

    protected override void OnUpdate()
    {
        if (state == ProgressState.Progress_Start && BarImg.FillAmount != 1)
            IncreaseProgressByAmount(Multiplier * Speed * Time.Delta);
    }

    IEnumerator<Wait> MoveTo(float amount)
    {
        float from = BarImg.FillAmount;
        return Over.Seconds(MoveSeconds, t => Show(float.Lerp(from, amount, t)));
    }

    void Show(float fill)
    {
        BarImg.FillAmount = fill;
        BarText.Text = Captions[FillPercentage];
    }
}
