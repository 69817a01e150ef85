namespace DessertCounter.Platform.Storage;

/// <summary>Writes the newest save on a thread of its own, and keeps trying while that fails.</summary>
public sealed class SaveWriter : IDisposable
{
    readonly SaveFile file;
    readonly Log log;
    readonly TimeSpan retryDelay;
    readonly Thread thread;
    readonly AutoResetEvent wake = new(false);
    readonly ManualResetEventSlim closing = new();
    SaveData? newest;
    SaveData? written;
    volatile bool failing;

    public SaveWriter(SaveFile file, Log log, TimeSpan retryDelay)
    {
        (this.file, this.log, this.retryDelay) = (file, log, retryDelay);
        thread = new Thread(Work) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    public bool IsFailing => failing;

    /// <summary>Returns at once. A save that was still waiting is skipped.</summary>
    public void Submit(SaveData data)
    {
        Volatile.Write(ref newest, data);
        wake.Set();
    }

    /// <summary>Waits for one last try at whatever is not yet written.</summary>
    public void Dispose()
    {
        closing.Set();
        wake.Set();
        // A crash handler runs on the thread that crashed, which may be this one.
        if (thread != Thread.CurrentThread)
            thread.Join();
    }

    void Work()
    {
        while (!closing.IsSet)
        {
            if (failing)
                closing.Wait(retryDelay);
            else
                wake.WaitOne();
            WriteNewest();
        }
        WriteNewest();
        if (failing)
            log.Error("The latest progress was not saved.");
    }

    void WriteNewest()
    {
        if (Volatile.Read(ref newest) is not { } data || ReferenceEquals(data, written))
            return;
        try
        {
            file.Write(data);
            if (failing)
                log.Error("Saving works again.");
            (written, failing) = (data, false);
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!failing)
                log.Error($"Progress cannot be saved to {file.Path}: {error.Message} The game goes on and keeps trying.");
            failing = true;
        }
    }
}
