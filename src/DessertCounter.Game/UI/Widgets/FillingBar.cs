namespace DessertCounter.Game.UI;

/// <summary>A bar with a percentage that fills, with a sound, by what the current level adds.</summary>
public abstract class FillingBar : Component
{
    SceneObject? sound;

    public required Image Fill { get; init; }
    public required Label fillPercent { get; init; }
    public float fillTime { get; init; } = 1;

    /// <summary>The fill once the current level is done.</summary>
    public float amountToFill { get; private set; }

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

    /// <summary>Shows the fill before the current level, and says whether that level fills the bar.</summary>
    protected bool SetRange(float before, float after)
    {
        Show(before);
        amountToFill = after;
        return after >= 1;
    }

    void Show(float fill)
    {
        Fill.FillAmount = fill;
        fillPercent.Text = $"{(int)(Fill.FillAmount * 100)}%";
    }
}
