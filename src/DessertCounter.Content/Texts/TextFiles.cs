namespace DessertCounter.Content.Texts;

/// <summary>The JSON files of this folder, which are embedded in the game.</summary>
public static class TextFiles
{
    /// <summary>Null if there is none of that name.</summary>
    public static string? Read(string name)
    {
        using Stream? stream = typeof(TextFiles).Assembly.GetManifestResourceStream($"{name}.json");
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
