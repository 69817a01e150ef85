namespace DessertCounter.Desktop.Files;

/// <summary>
/// Connects a <see cref="ServiceBundle"/> to this computer's files and clock. Disposing it finishes the last save.
/// </summary>
public sealed class DesktopServices : IDisposable
{
    const long LogBytes = 512 * 1024;

    static readonly TimeSpan SaveRetryDelay = TimeSpan.FromSeconds(2);

    readonly FileStream? folderLock;
    readonly SaveWriter writer;

    DesktopServices(DiskFolder folder, FileStream? folderLock, TextWriter console)
    {
        this.folderLock = folderLock;
        Log log = OpenLog(folder, console);
        var save = new SaveFile(folder, log);
        var preferences = new Preferences(save.Load());
        writer = new SaveWriter(save, log, SaveRetryDelay);
        preferences.Committed += writer.Submit;
        Bundle = new ServiceBundle(new Calendar(TimeProvider.System), log)
        {
            Preferences = preferences,
            DataFolder = folder,
            IsSaveFailing = () => writer.IsFailing,
        };

        var reports = new CappedFile(folder, "analytics.jsonl", LogBytes);
        Bundle.Analytics.Events.Added += report => reports.AppendLine(report.ToJson(Bundle.Calendar.Now));
        Bundle.Links.Opened.Added += path => Browser.Open(path, log);
        NotificationFile.Connect(Bundle.Notifications, folder, log);
    }

    /// <summary>
    /// Nested, so that its parent, where screenshots go, is still the game's own. On Linux it follows XDG_DATA_HOME.
    /// </summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "DessertCounter", "files");

    public ServiceBundle Bundle { get; }

    /// <summary>Null, after saying so on the console, if another copy of the game is using the folder.</summary>
    public static DesktopServices? Open(string path, TextWriter console)
    {
        var folder = new DiskFolder(path);
        FileStream? folderLock = null;
        try
        {
            folderLock = folder.Open("game.lock", FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            console.WriteLine($"Dessert Counter is already running on the save in {path}. Close that copy first.");
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The folder cannot be written to. Play goes on, and the first save says what is wrong.
        }
        return new DesktopServices(folder, folderLock, console);
    }

    public void Dispose()
    {
        writer.Dispose();
        folderLock?.Dispose();
    }

    static bool IsHeldByAnother(IOException error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, MacWouldBlock = 35;
        int wouldBlock = OperatingSystem.IsLinux() ? LinuxWouldBlock : MacWouldBlock;
        return error.HResult == (OperatingSystem.IsWindows() ? WindowsSharingViolation : wouldBlock);
    }

    static Log OpenLog(IFolder folder, TextWriter console)
    {
        var log = new Log();
        var file = new CappedFile(folder, "game.log", LogBytes);
        log.Lines.Added += line =>
        {
            file.AppendLine($"{DateTimeOffset.Now:s} {line.Level}: {line.Text}");
            if (line.Level == LogLevel.Error)
                console.WriteLine(line.Text);
        };
        return log;
    }
}
