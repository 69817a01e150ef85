namespace DessertCounter.Platform.Services;

public enum Haptic { Light, Medium, Heavy, Success, Selection }

/// <summary>Vibration. A desktop has nothing to shake, so what would be felt is only recorded.</summary>
public sealed class Haptics
{
    const int CoolDownFrames = 6;

    int framesToWait;

    public bool Enabled { get; set; } = true;
    public History<Haptic> Played { get; } = new();

    /// <summary>Unless forced, it is dropped within 0.1 s of the one before.</summary>
    public void Play(Haptic haptic, bool force = false)
    {
        if (!Enabled || (framesToWait > 0 && !force))
            return;
        framesToWait = CoolDownFrames;
        Played.Add(haptic);
    }

    internal void BeginFrame() => framesToWait = Math.Max(framesToWait - 1, 0);
}
