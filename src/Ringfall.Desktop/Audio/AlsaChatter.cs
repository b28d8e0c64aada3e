using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ringfall.Desktop.Audio;

/// <summary>Without a sound card, Linux's sound library prints dozens of lines; one in our log says as much.</summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            delegate* unmanaged[Cdecl]<void> ignore = &Ignore;
            ((delegate* unmanaged[Cdecl]<void*, int>)setHandler)(ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
