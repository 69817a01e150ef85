using System.Text;

namespace DessertCounter.Platform.Storage;

/// <summary>Lines appended to a file that never grows far: when full it replaces the one older file that is kept.</summary>
public sealed class CappedFile(IFolder folder, string name, long maxBytes)
{
    readonly Lock writing = new();

    public void AppendLine(string line)
    {
        try
        {
            lock (writing)
            {
                if (folder.Append(name, Encoding.UTF8.GetBytes(line + "\n")) > maxBytes)
                    folder.Rename(name, name + ".old");
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A lost line is not worth stopping for, and the save reports a broken folder.
        }
    }
}
