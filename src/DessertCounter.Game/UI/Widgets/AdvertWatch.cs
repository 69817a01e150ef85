namespace DessertCounter.Game.UI;

/// <summary>
/// A button that offers a rewarded advert, as the interface's watcher sees it. Its screen switches it on and off.
/// </summary>
/// <param name="placement">Reported as an impression each time an advert becomes ready.</param>
/// <param name="available">Starting true, it reports nothing until adverts have once run out.</param>
/// <param name="tintsEveryFrame">Else the tint changes only when the readiness does.</param>
public sealed class AdvertWatch(string? placement, bool available, bool tintsEveryFrame = false)
{
    /// <summary>Veils the button while no advert is ready.</summary>
    public SceneObject? Tint { get; set; }

    public bool IsOn { get; set; }

    /// <summary>The readiness last seen.</summary>
    public bool Available { get; set; } = available;

    internal void Serve(bool ready)
    {
        bool changed = ready != Available;
        Available = ready;
        if (changed || tintsEveryFrame)
            Tint?.SetActive(!ready);
        if (changed && ready && placement is not null)
            AnalyticsManager.Instance.RVImpression(placement, LevelManager.Instance.LEVELCOUNT - 1);
    }
}
