namespace DessertCounter.Platform.Services;

/// <summary>Says when settings from the publisher have arrived. A desktop fetches none.</summary>
public sealed class RemoteSettings
{
    public Signal Ready { get; private set; } = new();

    internal void Reset() => Ready = new Signal();
}
