/*
 * Checks the way of a save from preferences to disk and back: changes are gathered into one commit
 * per step, written by a SaveFile, and loaded again from the current or the previous copy.
 * Everything lies in one memory folder per test, and a FailingFolder around it cuts writing short
 * after a set number of changes. Results are read back through a fresh SaveFile on the plain
 * folder, so neither remembered state nor the set failure can affect them.
 */
using System.Text;

namespace DessertCounter.Tests.Platform.Storage;

public class SaveTests
{
    readonly MemoryFolder folder = new();
    readonly Log log = new();

    [Fact]
    public void AllWritesOfAStepAreCommittedTogetherAndOnlyIfSomethingChanged()
    {
        var world = new World();
        Preferences preferences = world.Services.Preferences;
        List<SaveData> commits = [];
        preferences.Committed += commits.Add;

        // Int gives a reference into the preferences, so it can be added to in place.
        preferences.Int("cash") += 5;
        preferences.Text("goal") = "1,2,3";
        preferences.Set("zero", 0);
        Assert.Equal(0, preferences.Int("only read"));
        Assert.Empty(commits);
        world.Step();
        // The value is the same as before, so this step must not commit; Assert.Single below
        // relies on that.
        preferences.Int("cash") = 5;
        world.Step();

        var reloaded = new Preferences(SaveData.Parse(Assert.Single(commits).ToJson()));
        Assert.Equal((5, "1,2,3"), (reloaded.Int("cash"), reloaded.Text("goal")));
        // A zero that was set is stored, but merely reading a name does not create it.
        Assert.Equal((true, false), (reloaded.Has("zero"), reloaded.Has("only read")));
    }

    [Fact]
    public void WritesCutAtAnyStepAgainAndAgainNeverLoseTheLastCompleteSave()
    {
        int[] cuts = [0, 1, 2, 3];
        // All 64 runs of three writes, each allowed 0 to 3 changes before the folder fails. Each
        // write starts from whatever the one before left behind, half-written files included.
        foreach (int[] run in from a in cuts from b in cuts from c in cuts select new[] { a, b, c })
        {
            folder.Files.Clear();
            int complete = 1;
            new SaveFile(folder, log).Write(Save(complete));
            foreach ((int attempt, int cut) in run.Index())
            {
                var file = new SaveFile(new FailingFolder(folder) { ChangesLeft = cut }, log);
                // Only a write that did not throw counts as complete. The levels are 2, 3 and 4,
                // since 1 was saved before the cuts began.
                if (Record.Exception(() => file.Write(Save(attempt + 2))) is null)
                    complete = attempt + 2;
                Assert.Equal(complete, Load());
            }
        }
        // A half-written file is an expected leftover and must not be logged as damage.
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Some of these are not JSON at all; others are, but lack a map or hold null or a value of the
    /// wrong type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"numbers":{"level":2},"tex""")]
    [InlineData("""{"numbers":{"level":"two"},"texts":{}}""")]
    [InlineData("""{"numbers":null,"texts":{}}""")]
    [InlineData("""{"numbers":{},"texts":{"goal":null}}""")]
    public void ADamagedSaveIsSetAsideAndThePreviousOneUsed(string damaged)
    {
        folder.Write(SaveFile.PreviousName, Save(1).ToJson());
        folder.Write(SaveFile.Name, Encoding.UTF8.GetBytes(damaged));

        Assert.Equal(1, Load());
        Assert.Equal(damaged, Encoding.UTF8.GetString(folder.Read("save.unreadable-1.json")));
        Assert.Contains(log.Lines, line => line is { Level: LogLevel.Error } && line.Text.Contains("previous copy"));
    }

    [Fact]
    public void DamagedFilesAreNeverOverwrittenEvenIfTheyCannotBeMovedAtFirst()
    {
        folder.Write("save.unreadable-1.json", [1]);
        folder.Write(SaveFile.Name, [2]);
        folder.Write(SaveFile.PreviousName, [3]);
        // With no changes left, even moving the damaged files away fails, so Load has nothing to
        // give.
        var failing = new FailingFolder(folder) { ChangesLeft = 0 };
        var file = new SaveFile(failing, log);

        Assert.Null(file.Load());
        failing.ChangesLeft = int.MaxValue;
        file.Write(Save(4));
        file.Write(Save(5));

        Assert.Equal(5, Load());
        // Number 1 was taken from the start, so the two damaged files have to go to 2 and 3 with
        // their bytes intact.
        Assert.All([1, 2, 3], n => Assert.Equal([(byte)n], folder.Read($"save.unreadable-{n}.json")));
    }

    [Fact]
    public void AFailedWriteIsSaidOnceAndTriedAgainUnasked()
    {
        var failing = new FailingFolder(folder) { ChangesLeft = 0 };
        using var writer = new SaveWriter(new SaveFile(failing, log), log, TimeSpan.FromMilliseconds(1));

        writer.Submit(Save(1));
        // Writing goes on apart from the test's own thread, so the outcome is polled for, with a
        // generous limit.
        Assert.True(SpinWait.SpinUntil(() => writer.IsFailing, TimeSpan.FromSeconds(30)));
        writer.Submit(Save(2));
        failing.ChangesLeft = int.MaxValue;
        // Nothing is submitted after the folder recovers, so only a retry by the writer itself can
        // clear the failure.
        Assert.True(SpinWait.SpinUntil(() => !writer.IsFailing, TimeSpan.FromSeconds(30)));
        // Disposed before loading, so that no write is still under way. The using disposes it a
        // second time, which must do no harm.
        writer.Dispose();

        Assert.Equal(2, Load());
        Assert.Single(log.Lines, line => line.Text.Contains("The disk is full."));
    }

    [Fact]
    public void ACappedFileKeepsTheNewestLinesAndStaysSmall()
    {
        var file = new CappedFile(folder, "log", maxBytes: 100);
        for (int line = 1000; line < 2000; line++)
            file.AppendLine($"{line}");

        // A thousand lines of 5 bytes are 5000 in all. The sum is over the whole folder, so older
        // lines kept in a second file count too.
        Assert.InRange(folder.Files.Values.Sum(bytes => bytes.Length), 100, 210);
        Assert.EndsWith("1999\n", Encoding.UTF8.GetString(folder.Read("log")));
    }

    static SaveData Save(int level) => new(new() { ["level"] = level }, []);

    int? Load() => new SaveFile(folder, log).Load()?.Numbers["level"];
}
