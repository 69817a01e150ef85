namespace DessertCounter.Platform.Storage;

/// <summary>Files by name. A failure is an exception for which <see cref="FileErrors.IsFileError"/> holds.</summary>
public interface IFolder
{
    string PathOf(string name);

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes are on the disk.</summary>
    void Write(string name, byte[] contents);

    /// <summary>Returns the file's new length.</summary>
    long Append(string name, byte[] contents);

    /// <summary>In one indivisible step, replacing any file of the new name.</summary>
    void Rename(string name, string newName);
}
