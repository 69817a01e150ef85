namespace DessertCounter.Platform.Storage;

public static class FileErrors
{
    /// <summary>A full disk, a missing right and the like, as opposed to a fault of the program.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
