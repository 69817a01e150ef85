/*
 * Turns a page's path into an address, on the configured site or in the local Pages folder, and
 * has the system open it.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;

namespace DessertCounter.Desktop.Files;

/// <summary>Opens the publisher's pages: under the build's PolicyBaseAddress, or else those shipped beside the game.</summary>
public static class Browser
{
    public static Uri AddressOf(string path)
    {
        string? site = typeof(Browser).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(setting => setting.Key == "PolicyBaseAddress")?.Value;
        // Path.Combine would drop the base directory if the path began with a slash, hence the
        // Trim. The site branch adds no slash, so there the path must bring its own.
        return new Uri(string.IsNullOrEmpty(site)
            ? Path.Combine(AppContext.BaseDirectory, "Pages", path.Trim('/') + ".html")
            : site.TrimEnd('/') + path);
    }

    public static void Open(string path, Log log)
    {
        string address = AddressOf(path).AbsoluteUri;
        try
        {
            // Start may return null when no new process begins; disposing frees only our handle
            // and leaves the browser open.
            Process.Start(new ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            log.Error($"No browser could be started. The page is at {address}");
        }
    }
}
