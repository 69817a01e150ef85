using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace DessertCounter.Desktop;

/// <summary>Finds the OpenGL functions of the current context, each system in its own way.</summary>
static unsafe class GlLoader
{
    public static GL Load()
    {
        if (OperatingSystem.IsMacOS())
        {
            nint framework = NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL");
            return GL.GetApi(name => Export(framework, name));
        }
        nint library = NativeLibrary.Load(OperatingSystem.IsWindows() ? "opengl32.dll" : X11.GlLibrary);
        nint lookUp = Export(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        // Windows answers for the oldest functions with 0 to 3 or -1, and exports them instead.
        return GL.GetApi(name => ((delegate* unmanaged<string, nint>)lookUp)(name) is var found and (< -1 or > 3)
            ? found
            : Export(library, name));
    }

    static nint Export(nint library, string name) => NativeLibrary.TryGetExport(library, name, out nint address) ? address : 0;
}
