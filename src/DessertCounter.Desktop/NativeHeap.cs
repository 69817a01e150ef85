using System.Runtime.InteropServices;

namespace DessertCounter.Desktop;

/// <summary>The memory that the graphics driver allocates outside the managed heap.</summary>
public static partial class NativeHeap
{
    /// <summary>
    /// On Linux the C heap keeps the pages of what was freed in its midst, such as the driver's copies of models let go,
    /// until it is asked to give them back; elsewhere there is nothing to ask.
    /// </summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
