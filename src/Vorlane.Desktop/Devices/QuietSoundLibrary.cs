using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlane.Desktop;

/// <summary>
/// Linux's sound library prints its own lines on standard error when it finds no sound card, several at every start, and
/// they look like a crash. Its messages go to a handler that says nothing instead; the game logs its own line about the
/// missing device. The library is the very one that SDL opens, so the handler covers SDL's use of it.
/// </summary>
internal static unsafe class QuietSoundLibrary
{
    private static int s_isInstalled;

    /// <summary>Installs the silent handler once, if the library is there.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref s_isInstalled, 1) == 1
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        // The library stays loaded for the life of the process, so that the handler stays valid.
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler also takes the format's arguments after these; a handler that reads none of them may ignore them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
