using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>Finds the OpenGL functions of the window that is open.</summary>
public static unsafe class GlLoader
{
    private static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    public static GL Load()
    {
        var library = NativeLibrary.Load(LibraryName);
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var found) ? found : Ask(library, name));
    }

    // Windows exports only the oldest functions; the driver hands out the rest.
    private static nint Ask(nint library, string name)
    {
        if (!NativeLibrary.TryGetExport(library, "wglGetProcAddress", out var lookUp))
            return 0;

        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
