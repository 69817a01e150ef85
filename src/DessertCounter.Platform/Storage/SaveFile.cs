namespace DessertCounter.Platform.Storage;

/// <summary>
/// The save and its previous copy. A write that is cut at any point leaves one of the two complete, and a file that
/// cannot be read is set aside, never overwritten.
/// </summary>
public sealed class SaveFile(IFolder folder, Log log)
{
    public const string Name = "save.json";
    public const string PreviousName = "save.previous.json";
    const string TemporaryName = "save.tmp";

    readonly Queue<string> unreadable = [];

    public string Path => folder.PathOf(Name);

    /// <summary>Null when there is nothing to go on from.</summary>
    public SaveData? Load()
    {
        SaveData? data = Read(Name) ?? Read(PreviousName);
        if (unreadable.Count == 0)
            return data;

        log.Error($"The save {Path} could not be read. " + (data is null ? "Starting afresh." : "Using the previous copy."));
        try
        {
            SetUnreadableAside();
        }
        catch (Exception error) when (error.IsFileError())
        {
            log.Error($"It could not be set aside, and nothing is saved until it can: {error.Message}");
        }
        return data;
    }

    public void Write(SaveData data)
    {
        SetUnreadableAside();
        folder.Write(TemporaryName, data.ToJson());
        if (folder.Exists(Name))
            folder.Rename(Name, PreviousName);
        folder.Rename(TemporaryName, Name);
    }

    SaveData? Read(string name)
    {
        if (!folder.Exists(name))
            return null;
        try
        {
            if (SaveData.Parse(folder.Read(name)) is { } data)
                return data;
        }
        catch (Exception error) when (error.IsFileError())
        {
            log.Error(error.Message);
        }
        unreadable.Enqueue(name);
        return null;
    }

    void SetUnreadableAside()
    {
        for (; unreadable.TryPeek(out string? name); unreadable.Dequeue())
        {
            if (!folder.Exists(name))
                continue;
            string aside =
                Enumerable.Range(1, int.MaxValue).Select(n => $"save.unreadable-{n}.json").First(n => !folder.Exists(n));
            folder.Rename(name, aside);
            log.Error($"The unreadable file is kept as {folder.PathOf(aside)}.");
        }
    }
}
