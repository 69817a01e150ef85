using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using DessertCounter.Desktop.Graphics;
using Raylib_cs;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace DessertCounter.Desktop;

/// <summary>The game's one window: it shows a world and hands it the mouse. Use it only on the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Dessert Counter";
    const float ShareOfMonitor = 0.86f;

    static readonly Colour Bars = 0x6B2D5C;

    readonly GL gl = GlLoader.Load();
    readonly FramePainter painter;
    readonly List<X11.ButtonEvent> buttonEvents = [];
    MouseCursor cursor;
    bool wasFocused;
    bool awaitsRelease;

    GameWindow() => painter = new FramePainter(gl);

    public bool ShouldClose => Raylib.WindowShouldClose();

    public PictureCost LastPicture => painter.Cost;

    static PictureArea Area => PictureArea.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static unsafe GameWindow Open(WindowOptions options)
    {
        if (OperatingSystem.IsLinux())
            X11.RequireDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitIfOpeningFailed);
        // Only macOS counts a window in anything but pixels.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow
            | (options.FixedSize is null ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : 0)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        (int width, int height) = options.FixedSize ?? (540, 960);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.FixedSize is null)
            FitMonitor();

        var window = new GameWindow();
        if (options.Icon is not null)
            window.SetIcon(options.Icon);
        if (!options.Hidden)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return window;
    }

    /// <summary>Reports the mouse and the picture's shape. It may be called any number of times between steps.</summary>
    public void PollInput(World world)
    {
        world.SetShared<IPhotographer>(painter);
        // The window library keeps only a button's last state, so a quick click is fed to it one half at a time.
        buttonEvents.Clear();
        if (OperatingSystem.IsLinux())
            X11.TakeButtonEvents(buttonEvents);
        foreach (X11.ButtonEvent taken in buttonEvents)
        {
            X11.PutBack(taken);
            Raylib.PollInputEvents();
            Report(world, new Vector2(taken.X, taken.Y));
        }
        Raylib.PollInputEvents();
        Report(world, Raylib.GetMousePosition());
        world.Screen.Aspect = Area.Aspect;

        MouseCursor wanted = world.Widgets.Hovered is null ? MouseCursor.Default : MouseCursor.PointingHand;
        if (wanted != cursor)
            Raylib.SetMouseCursor(cursor = wanted);
    }

    public void Draw(World world)
    {
        (int left, int bottom, int width, int height) = Area;
        Surface picture = painter.Draw(world, width, height);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BlitFramebuffer(0, 0, width, height, left, bottom, left + width, bottom + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the world, at the window's height and the world's own aspect, into a PNG file.</summary>
    public void SavePicture(World world, string path)
    {
        world.SetShared<IPhotographer>(painter);
        (int width, int height) = ((int)MathF.Round(Area.Height * world.Screen.Aspect), Area.Height);
        byte[] pixels = painter.Draw(world, width, height).ReadPixels();
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The pixels of any texture, even of an <see cref="Icon"/>, whose own are blank.</summary>
    public byte[] PixelsOf(Texture texture) => painter.PixelsOf(texture);

    public void Dispose() => Raylib.CloseWindow();

    static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0)
            return;
        float height = MathF.Min(room.Y, room.X * 16 / 9) * ShareOfMonitor;
        var size = new Vector2(height * 9 / 16, height);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>Where a system cannot be asked beforehand, this warning is all that comes before the window library crashes.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void ExitIfOpeningFailed(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;
        Console.Error.WriteLine(DisplayException.NoGraphics);
        Environment.Exit(1);
    }

    unsafe void SetIcon(Texture icon)
    {
        fixed (byte* pixels = PixelsOf(icon))
        {
            const Raylib_cs.PixelFormat Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new Raylib_cs.Image
            { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = Format });
        }
    }

    void Report(World world, Vector2 mouse)
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool isFocused = Raylib.IsWindowFocused();
        awaitsRelease = isDown && (awaitsRelease || (wasFocused && !isFocused));
        wasFocused = isFocused;

        Vector2 pixel = mouse * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        world.Pointer.Report(Area.ToScreen(pixel with { Y = Raylib.GetRenderHeight() - pixel.Y }), isDown && !awaitsRelease);
        world.Pointer.ReportWheel(Raylib.GetMouseWheelMove());
        world.Pointer.IsRightHeld = Raylib.IsMouseButtonDown(MouseButton.Right);
    }
}
