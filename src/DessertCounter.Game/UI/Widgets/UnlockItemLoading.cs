namespace DessertCounter.Game.UI;

/// <summary>The bar that shows how near the main track's next step is, on the start screen and on the results screen.</summary>
public sealed class UnlockItemLoading : FillingBar
{
    public required Image ItemImage { get; init; }

    /// <summary>Told of the step, when the bar is set up, if the current level will fill it.</summary>
    public Action<UnlockProperties>? WillFill { get; init; }

    /// <summary>Shows the bar, unless the track is finished.</summary>
    public bool CheckFill()
    {
        Object.SetActive(!UnlockManager.Instance.AllUnlocked());
        if (Object.IsActiveSelf)
            SetUI();
        return Object.IsActiveSelf;
    }

    void SetUI()
    {
        UnlockManager track = UnlockManager.Instance;
        ItemImage.Sprite = track.GetCurrentUnlock().itemImage;
        if (SetRange(track.GetCurrentUnlockProgress(0), track.GetCurrentUnlockProgress(1)))
            WillFill?.Invoke(track.GetCurrentUnlock());
    }
}
