/*
 * Saves a fatal error to a file and returns the message for the player, even when the file cannot
 * be written.
 */
using System.Runtime.InteropServices;

namespace DessertCounter.Desktop;

public static class CrashLog
{
    /// <summary>Writes the error beside the save, and answers what to tell the player.</summary>
    public static string Write(string folder, object error)
    {
        string path = Path.Combine(folder, "crash.log");
        try
        {
            Directory.CreateDirectory(folder);
            // Replaces any earlier log, so only the latest crash is kept.
            File.WriteAllText(path, $"{DateTimeOffset.Now:O}\n{RuntimeInformation.OSDescription}\n\n{error}\n");
            return $"Dessert Counter has stopped because of an error. The details are in {path}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // With no file to point to, the message carries the error itself.
            return $"Dessert Counter has stopped because of an error, and could not write {path}:\n{error}";
        }
    }
}
