using System.Runtime.InteropServices;

namespace DessertCounter.Desktop;

/// <summary>The memory that the graphics driver and the painting library allocate outside the managed heap.</summary>
public static partial class NativeHeap
{
    // The C heap's option for the most arenas it may keep.
    const int MostArenas = -8;

    // The C heap's options for the size from which a block is mapped on its own rather than taken from an arena, and for
    // how much freed room an arena's top may keep before it is given back.
    const int MapFrom = -3;
    const int KeepAtTop = -1;
    const int MappedBlock = 256 * 1024;
    const int TopKept = 4 * 1024 * 1024;

    /// <summary>
    /// On Linux the C heap gives each thread that allocates at the same time as another an arena of its own, up to eight
    /// for each processor, and each keeps the scraps of what it once held. The warm-up's painters would leave tens of
    /// megabytes that way; two arenas are as quick for them. Call it before any thread of the game starts.
    /// <para>
    /// Left alone, it also raises the size from which a block gets pages of its own to that of each such block freed, up
    /// to thirty-two megabytes, so that the large blocks that the warm-up and the driver make and free by the hundred soon
    /// land in the arenas and leave holes there. Fixed at a quarter of a megabyte, they go back to the system as they are
    /// freed: in a tall window the game's resident set peaked at 438 to 448 megabytes in its first seconds rather than 449
    /// to 482, and stood at 378 to 390 afterwards rather than 388 to 399. Fixing it also fixes the room that an arena's
    /// top keeps at an eighth of a megabyte, and a picture then cost the main thread a quarter more, in giving pages back
    /// and taking them again; four megabytes cost nothing measurable.
    /// </para>
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = SetOption(MostArenas, 2);
        _ = SetOption(MapFrom, MappedBlock);
        _ = SetOption(KeepAtTop, TopKept);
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
