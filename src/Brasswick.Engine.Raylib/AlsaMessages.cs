using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// Keeps the Linux sound library (ALSA) from printing its own error lines on the terminal. On a
/// machine without a sound card it prints dozens while the audio device is probed; the engine says
/// once that sound is off instead. Does nothing off Linux or when the library is not installed.
/// </summary>
internal static unsafe class AlsaMessages
{
    private static bool silenced;

    /// <summary>Installs a handler that drops ALSA's messages; call before the audio device is opened.</summary>
    public static void Silence()
    {
        if (silenced || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            return;
        }

        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            NativeLibrary.Free(library);
            return;
        }

        // The library stays loaded for the life of the process: the audio mixer opens the same copy
        // later, and the handler must stay installed for it.
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
        silenced = set(&Ignore) == 0;
    }

    // ALSA declares its handler with a variable argument list after the format; a handler that
    // reads none of them can be a plain function on the Linux calling conventions.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
