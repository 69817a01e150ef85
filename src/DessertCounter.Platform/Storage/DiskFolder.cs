/*
 * Maps names to paths under one folder and works on the disk directly. Both writing methods go
 * through Open, which creates the folder first.
 */
namespace DessertCounter.Platform.Storage;

/// <summary>A folder on the disk, created when it is first written to.</summary>
public sealed class DiskFolder(string path) : IFolder
{
    public string PathOf(string name) => Path.GetFullPath(Path.Combine(path, name));

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] contents)
    {
        using FileStream file = Open(name, FileMode.Create);
        file.Write(contents);
        // Without this the bytes could still wait in the system's cache when Write returns.
        file.Flush(flushToDisk: true);
    }

    public long Append(string name, byte[] contents)
    {
        using FileStream file = Open(name, FileMode.Append);
        file.Write(contents);
        // Append mode starts at the file's end, so adding 20 bytes to 100 gives 120.
        return file.Position;
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public FileStream Open(string name, FileMode mode, FileShare share = FileShare.Read)
    {
        Directory.CreateDirectory(path);
        return new FileStream(PathOf(name), mode, FileAccess.Write, share);
    }
}
