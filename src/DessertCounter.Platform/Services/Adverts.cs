namespace DessertCounter.Platform.Services;

/// <summary>
/// Advert breaks. There is no interstitial or banner to show; a rewarded advert is a state that lasts until the card
/// that shows it calls <see cref="FinishRewarded"/> or <see cref="CloseRewarded"/>.
/// </summary>
public sealed class Adverts
{
    /// <summary>How long the card makes the player wait, in real seconds.</summary>
    public const float RewardedSeconds = 3;

    readonly Queue<Action> dueNextStep = [];
    Action<bool>? rewardedResult;

    public bool IsOnline { get; set; } = true;

    /// <summary>Never while offline.</summary>
    public bool IsRewardedReady { get => field && IsOnline; set; } = true;

    public bool IsRewardedShowing => rewardedResult is not null;

    /// <summary>Raised with true when an advert wants the game silent, and with false when it is over.</summary>
    public Signal<bool> PauseMusic { get; private set; } = new();

    /// <summary>The placement names asked for.</summary>
    public History<string> Interstitials { get; } = new();

    /// <inheritdoc cref="Interstitials"/>
    public History<string> Rewarded { get; } = new();

    /// <summary>The callback comes exactly once, at the start of the next step, whatever the time scale.</summary>
    public void ShowInterstitial(string placement, Action onContinue)
    {
        Interstitials.Add(placement);
        dueNextStep.Enqueue(onContinue);
    }

    /// <summary>The callback comes exactly once and says whether the reward was earned.</summary>
    public void ShowRewarded(string placement, Action<bool> onResult)
    {
        if (!IsRewardedReady || IsRewardedShowing)
        {
            dueNextStep.Enqueue(() => onResult(false));
            return;
        }
        Rewarded.Add(placement);
        rewardedResult = onResult;
        PauseMusic.Raise(true);
    }

    public void FinishRewarded() => EndRewarded(earned: true);

    public void CloseRewarded() => EndRewarded(earned: false);

    internal void BeginFrame()
    {
        for (int due = dueNextStep.Count; due > 0; due--)
            dueNextStep.Dequeue()();
    }

    internal void Reset()
    {
        dueNextStep.Clear();
        PauseMusic = new Signal<bool>();
        rewardedResult = null;
    }

    void EndRewarded(bool earned)
    {
        Action<bool>? onResult = rewardedResult;
        rewardedResult = null;
        PauseMusic.Raise(false);
        onResult?.Invoke(earned);
    }
}
