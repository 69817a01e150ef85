/*
 * Keeps files as byte arrays in a dictionary, so they last only as long as this object.
 */
namespace DessertCounter.Platform.Storage;

public sealed class MemoryFolder : IFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public string PathOf(string name) => name;

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    /// <summary>
    /// Stores the caller's array itself: changing it afterwards changes the file.
    /// </summary>
    public void Write(string name, byte[] contents) => Files[name] = contents;

    public long Append(string name, byte[] contents) =>
        (Files[name] = [.. Files.GetValueOrDefault(name, []), .. contents]).Length;

    public void Rename(string name, string newName)
    {
        // Read throws for a missing file before anything is altered.
        Files[newName] = Read(name);
        Files.Remove(name);
    }
}
