using System.Runtime.InteropServices;

namespace Vorlane.Desktop;

/// <summary>
/// The C library gives each thread that allocates a heap of its own, up to eight for each core, and every worker that has
/// decoded a picture leaves one partly used. Two serve the main thread and a few workers, and keep 15 MB or more.
/// </summary>
internal static partial class MallocArenas
{
    private const int ArenaMaxOption = -8;
    private const int Arenas = 2;

    /// <summary>Called first thing, before the game starts any thread of its own.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(ArenaMaxOption, Arenas);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heaps its own way.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
