namespace DessertCounter.Tests.Platform.Storage;

/// <summary>A folder that works for so many changes and then fails, leaving half of a file that was being written.</summary>
sealed class FailingFolder(IFolder inner) : IFolder
{
    volatile int changesLeft = int.MaxValue;

    public int ChangesLeft { set => changesLeft = value; }

    public string PathOf(string name) => inner.PathOf(name);

    public bool Exists(string name) => inner.Exists(name);

    public byte[] Read(string name) => inner.Read(name);

    public long Append(string name, byte[] contents) => inner.Append(name, contents);

    public void Write(string name, byte[] contents)
    {
        inner.Write(name, contents[..(contents.Length / 2)]);
        Spend();
        inner.Write(name, contents);
    }

    public void Rename(string name, string newName)
    {
        Spend();
        inner.Rename(name, newName);
    }

    void Spend()
    {
        if (changesLeft == 0)
            throw new IOException("The disk is full.");
        changesLeft--;
    }
}
