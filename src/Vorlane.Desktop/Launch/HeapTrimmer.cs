using System.Runtime.InteropServices;

namespace Vorlane.Desktop;

/// <summary>
/// Gives freed memory back to the system now and then. The C library keeps a heap for each thread that allocates, and the
/// workers that decode pictures leave theirs full of free space, which it would otherwise hold on to for good.
/// </summary>
internal sealed partial class HeapTrimmer : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly Timer? _timer;

    public HeapTrimmer()
    {
        if (OperatingSystem.IsLinux())
        {
            _timer = new Timer(_ => Trim(), null, Interval, Interval);
        }
    }

    public void Dispose() => _timer?.Dispose();

    private void Trim()
    {
        try
        {
            _ = TrimHeaps(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heaps its own way.
            _timer!.Dispose();
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint keep);
}
