using System.Runtime.InteropServices;

namespace DessertCounter.Desktop;

/// <summary>What the window library does not do for us on Linux: ask before opening, and keep every click.</summary>
static unsafe class X11
{
    public const string GlLibrary = "libGL.so.1";

    const string Library = "libX11.so.6";
    const nint ButtonEvents = 1 << 2 | 1 << 3;

    /// <summary>Throws where opening a window would crash the process.</summary>
    public static void RequireDisplay()
    {
        nint display = NativeLibrary.TryLoad(Library, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
            throw new DisplayException(DisplayException.NoDisplay);
        // The connection stays open: a virtual server resets, refusing others meanwhile, when its last client leaves.
        if (!NativeLibrary.TryLoad(GlLibrary, out _) || !OffersModernGl(display))
            throw new DisplayException(DisplayException.NoGraphics);
    }

    /// <summary>Takes the waiting presses and releases out of the window's queue.</summary>
    public static void TakeButtonEvents(List<ButtonEvent> taken)
    {
        while (XCheckMaskEvent(glXGetCurrentDisplay(), ButtonEvents, out ButtonEvent next) != 0)
            taken.Add(next);
    }

    public static void PutBack(in ButtonEvent taken) => _ = XPutBackEvent(glXGetCurrentDisplay(), taken);

    static bool OffersModernGl(nint display)
    {
        const int MajorVersion = 0x2091, MinorVersion = 0x2092;
        nint* configurations = glXChooseFBConfig(display, XDefaultScreen(display), [0], out int count);
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddress("glXCreateContextAttribsARB");
        if (configurations is null || count == 0 || create is null)
            return false;

        // A refusal comes as a protocol error, which by default ends the process.
        nint usualHandler = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
        int* wishes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, 0 };
        nint context = create(display, configurations[0], 0, 1, wishes);
        if (context != 0)
            glXDestroyContext(display, context);
        _ = XSync(display, 0);
        XSetErrorHandler(usualHandler);
        return context != 0;
    }

    [UnmanagedCallersOnly]
    static int IgnoreError(nint display, nint error) => 0;

    [DllImport(Library)] static extern nint XOpenDisplay(nint name);
    [DllImport(Library)] static extern int XDefaultScreen(nint display);
    [DllImport(Library)] static extern int XSync(nint display, int discard);
    [DllImport(Library)] static extern nint XSetErrorHandler(nint handler);
    [DllImport(Library)] static extern int XCheckMaskEvent(nint display, nint mask, out ButtonEvent taken);
    [DllImport(Library)] static extern int XPutBackEvent(nint display, in ButtonEvent taken);
    [DllImport(GlLibrary)] static extern nint glXGetCurrentDisplay();
    [DllImport(GlLibrary)] static extern nint glXGetProcAddress(string name);
    [DllImport(GlLibrary)] static extern nint* glXChooseFBConfig(nint display, int screen, int[] wishes, out int count);
    [DllImport(GlLibrary)] static extern void glXDestroyContext(nint display, nint context);

    /// <summary>The 64-bit layout of XButtonEvent, within the size of any event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct ButtonEvent
    {
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
    }
}
