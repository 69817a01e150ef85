namespace DessertCounter.Platform.Storage;

/// <summary>
/// The player's progress: numbers and texts by key, read and written in memory. All changes of one step are committed
/// together at its end, so whatever must not be saved by halves only has to happen within one step.
/// </summary>
public sealed class Preferences
{
    readonly PreferenceTable<int> numbers;
    readonly PreferenceTable<string> texts;

    public Preferences(SaveData? saved = null)
    {
        numbers = new PreferenceTable<int>(0, saved?.Numbers ?? []);
        texts = new PreferenceTable<string>("", saved?.Texts ?? []);
    }

    public event Action<SaveData>? Committed;

    /// <summary>The number under a key, to read or to assign. A missing key reads 0.</summary>
    public ref int Int(string key) => ref numbers.At(key);

    /// <summary>The text under a key, to read or to assign. A missing key reads the empty text.</summary>
    public ref string Text(string key) => ref texts.At(key);

    /// <summary>Unlike an assignment to <see cref="Int"/>, this makes the key exist even for a value of 0.</summary>
    public void Set(string key, int value) => numbers.Set(key, value);

    public void Set(string key, string value) => texts.Set(key, value);

    public bool Has(string key) => numbers.Has(key) || texts.Has(key);

    public SaveData Snapshot() => new(numbers.Snapshot(), texts.Snapshot());

    internal void Commit()
    {
        bool numbersChanged = numbers.AcceptChanges();
        bool textsChanged = texts.AcceptChanges();
        if (numbersChanged || textsChanged)
            Committed?.Invoke(Snapshot());
    }
}
