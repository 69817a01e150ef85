/*
 * Runs the desktop services on a real temporary folder, with a StringWriter in place of the
 * console so that messages to the player can be read. The tests open the services, book a level
 * through a Ledger, dispose of them, and look at what is left on disk or was said. xUnit makes a
 * new instance for each test, so each has its own root.
 */
using DessertCounter.Desktop.Files;

namespace DessertCounter.Tests.Desktop;

public sealed class DesktopServicesTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("dessert").FullName;
    readonly StringWriter console = new();

    /// <summary>
    /// Not made in advance, so that a test can put something else in its place.
    /// </summary>
    string Folder => Path.Combine(root, "files");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void ProgressAndRemindersOutliveTheGameAndASecondCopyIsRefused()
    {
        // The block must end before the folder is opened again below: while the first copy holds
        // it, Open returns null.
        using (DesktopServices first = DesktopServices.Open(Folder, console)!)
        {
            var ledger = new Ledger(first.Bundle);
            ledger.BookLevel();
            ledger.World.Step();
            // Nothing may have been said yet, so the message found below comes from the second
            // copy.
            Assert.Equal("", console.ToString());

            Assert.Null(DesktopServices.Open(Folder, console));
            Assert.Contains("already running", console.ToString());
        }

        using DesktopServices again = DesktopServices.Open(Folder, console)!;
        Assert.Equal(1, again.Bundle.Preferences.Int("NlevelCount"));
        Assert.Equal(NotificationStatus.Scheduled, again.Bundle.Notifications.StatusOf(1));
        Assert.Contains("\"levelUp\"", File.ReadAllText(Path.Combine(Folder, "analytics.jsonl")));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsSaidAndPlayGoesOn()
    {
        // A file with the folder's name makes saving fail without touching permissions.
        File.WriteAllText(Folder, "a file in the folder's place");
        using (DesktopServices desktop = DesktopServices.Open(Folder, console)!)
        {
            new Ledger(desktop.Bundle).BookLevel();
            // The failure may not show at once, so this waits for it, for up to 30 seconds.
            Assert.True(SpinWait.SpinUntil(desktop.Bundle.IsSaveFailing, TimeSpan.FromSeconds(30)));
        }
        Assert.Contains("Progress cannot be saved", console.ToString());
    }

    [Fact]
    public void OnLinuxTheFolderFollowsTheDataHome()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has this setting.");
        string? usual = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Path.Combine(root, "not yet made"));
        string folder = DesktopServices.DefaultFolder;
        // Put back before the assertion, because the variable belongs to the whole process and a
        // failure would otherwise leave it changed for other tests.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", usual);

        Assert.Equal(Path.Combine(root, "not yet made", "DessertCounter", "files"), folder);
    }

    [Theory]
    [InlineData(Links.PrivacyPolicy)]
    [InlineData(Links.TermsOfUse)]
    public void ThePolicyPagesAreShipped(string path) => Assert.True(File.Exists(Browser.AddressOf(path).LocalPath));
}
