using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velm.Platform.Media;

/// <summary>Quietens Linux's sound libraries, which print a line for every place where they find no device.</summary>
internal static unsafe class AudioLibraryLogs
{
    private const int NoLogging = 0;

    /// <summary>The libraries stay loaded, so the settings hold when SDL opens them.</summary>
    public static void Silence()
    {
        if (Export("libpipewire-0.3.so.0", "pw_log_set_level") is { } setLevel)
        {
            ((delegate* unmanaged[Cdecl]<int, void>)setLevel)(NoLogging);
        }

        if (Export("libasound.so.2", "snd_lib_error_set_handler") is { } setHandler)
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    private static nint? Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var found) ? found : null;

    // The caller clears its arguments away, so none need be declared.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
