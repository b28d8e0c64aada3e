using System.Runtime.InteropServices;

namespace Ringfall.Desktop.Platform;

/// <summary>
/// The C library's heap, which keeps what the drivers and libraries free for their next request. After a burst of
/// work, such as building a map or compiling the shaders of a quality, that is many megabytes that are not used
/// again soon; this hands them back to the system.
/// </summary>
internal static partial class NativeHeap
{
    private static bool IsMissing = !OperatingSystem.IsLinux();

    public static void ReturnFreeMemory()
    {
        if (IsMissing)
            return;

        try
        {
            MallocTrim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than GNU's keeps no such reserve, or frees it by itself.
            IsMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
