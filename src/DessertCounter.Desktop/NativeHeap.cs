using System.Runtime.InteropServices;

namespace DessertCounter.Desktop;

/// <summary>The memory that the graphics driver and the painting library allocate outside the managed heap.</summary>
public static partial class NativeHeap
{
    // The C heap's option for the most arenas it may keep.
    const int MostArenas = -8;

    /// <summary>
    /// On Linux the C heap gives each thread that allocates at the same time as another an arena of its own, up to eight
    /// for each processor, and each keeps the scraps of what it once held. The warm-up's painters would leave tens of
    /// megabytes that way; two arenas are as quick for them. Call it before any thread of the game starts.
    /// </summary>
    public static void ShareArenas()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(MostArenas, 2);
    }

    /// <summary>
    /// On Linux the C heap keeps the pages of what was freed in its midst, such as the driver's copies of models let go,
    /// until it is asked to give them back; elsewhere there is nothing to ask.
    /// </summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
