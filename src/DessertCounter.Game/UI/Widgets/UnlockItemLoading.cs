namespace DessertCounter.Game.UI;

/// <summary>The bar that shows how near the main track's next step is, on the start screen and on the results screen.</summary>
public sealed class UnlockItemLoading : Component
{
    SceneObject? sound;

    public required Image Fill { get; init; }
    public required Image ItemImage { get; init; }
    public required Label fillPercent { get; init; }
    public float fillTime { get; init; } = 1;

    /// <summary>Told of the step, when the bar is set up, if the current level will fill it.</summary>
    public Action<UnlockProperties>? WillFill { get; init; }

    /// <summary>The fill once the current level is done.</summary>
    public float amountToFill { get; private set; }

    /// <summary>Shows the bar, unless the track is finished.</summary>
    public bool CheckFill()
    {
        Object.SetActive(!UnlockManager.Instance.AllUnlocked());
        if (Object.IsActiveSelf)
            SetUI();
        return Object.IsActiveSelf;
    }

    public IEnumerator<Wait> FillTool()
    {
        sound = SoundManager.Instance.PlaySound(SoundType.Bar, null);
        float from = Fill.FillAmount;
        for (float t = 0; t < 1 && sound is not null;)
        {
            t = MathF.Min(t + Time.Delta / fillTime, 1);
            Show(float.Lerp(from, amountToFill, t));
            yield return Wait.NextFrame;
        }
        StopFill();
    }

    public void StopFill()
    {
        Show(amountToFill);
        if (sound is null)
            return;
        sound.Get<AudioSource>().Stop();
        Pool.Despawn(sound);
        sound = null;
    }

    void SetUI()
    {
        UnlockManager track = UnlockManager.Instance;
        ItemImage.Sprite = track.GetCurrentUnlock().itemImage;
        Show(track.GetCurrentUnlockProgress(0));
        amountToFill = track.GetCurrentUnlockProgress(1);
        if (amountToFill >= 1)
            WillFill?.Invoke(track.GetCurrentUnlock());
    }

    void Show(float fill)
    {
        Fill.FillAmount = fill;
        fillPercent.Text = $"{(int)(Fill.FillAmount * 100)}%";
    }
}
