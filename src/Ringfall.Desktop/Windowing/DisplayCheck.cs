using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ringfall.Desktop.Windowing;

/// <summary>Turns a window that cannot be opened into one line and an exit code.</summary>
/// <remarks>
/// The drawing library logs such a failure and then crashes inside the same call, so its log is the only place
/// to step in, and no exception can be thrown from there.
/// </remarks>
internal static unsafe class DisplayCheck
{
    private static readonly string[] NoDisplay =
        ["GLFW: Failed to initialize GLFW", "GLFW: Failed to determine Monitor"];

    // The numbers stand for no OpenGL at all and for too old a version.
    private static readonly string[] NoDriver =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Failed to initialize Window"];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        var problem = Array.Exists(NoDisplay, message.StartsWith) ? "There is no display to open a window on."
            : Array.Exists(NoDriver, message.StartsWith) ? "The game needs a graphics driver with OpenGL 3.3."
            : null;

        if (problem is null)
            return;

        Console.Error.WriteLine($"Ringfall: {problem}");
        Environment.Exit(1);
    }
}
