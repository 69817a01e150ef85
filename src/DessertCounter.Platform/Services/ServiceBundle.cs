namespace DessertCounter.Platform.Services;

/// <summary>
/// All that a game asks of the device. A new bundle lives in memory and records what it is asked; a desktop connects
/// one to its files and clock. It outlives a <see cref="World"/>: a restart is a new world on the same bundle.
/// </summary>
public sealed class ServiceBundle
{
    public ServiceBundle(Calendar? calendar = null, Log? log = null)
    {
        Calendar = calendar ?? new Calendar();
        Log = log ?? new Log();
        Notifications = new Notifications(Calendar);
        Dialogs = new Dialogs(Log);
    }

    public Preferences Preferences { get; init; } = new();
    public IFolder DataFolder { get; init; } = new MemoryFolder();
    public Calendar Calendar { get; }
    public Log Log { get; }
    public Notifications Notifications { get; }
    public Dialogs Dialogs { get; }
    public Adverts Adverts { get; } = new();
    public Analytics Analytics { get; } = new();
    public Haptics Haptics { get; } = new();
    public Links Links { get; } = new();
    public RemoteSettings RemoteSettings { get; } = new();

    /// <summary>Whether progress is at present not reaching the disk.</summary>
    public Func<bool> IsSaveFailing { get; set; } = () => false;

    /// <summary>Forgets whatever would call back into an earlier world.</summary>
    internal void BeginRun()
    {
        Adverts.Reset();
        RemoteSettings.Reset();
    }

    internal void BeginFrame()
    {
        Calendar.BeginFrame();
        Haptics.BeginFrame();
        Adverts.BeginFrame();
    }
}
