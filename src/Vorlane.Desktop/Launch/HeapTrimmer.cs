using System.Runtime.InteropServices;

namespace Vorlane.Desktop;

/// <summary>
/// Keeps the C library's heaps small. It keeps a heap for each thread that allocates, and the workers that decode pictures
/// leave theirs full of free space, which it would otherwise hold on to for good. Made before any other thread starts.
/// </summary>
internal sealed partial class HeapTrimmer : IDisposable
{
    private const int MaxHeaps = 2;

    /// <summary>
    /// Blocks of pixels and larger are mapped on their own and given back as soon as they are freed. Left to itself, the
    /// library raises this bar to the largest block freed so far, and screens of pixels end up scattered through the heaps.
    /// </summary>
    private const int OwnMappingFrom = 128 << 10;

    private const int ThresholdOption = -3;
    private const int HeapsOption = -8;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly Timer? _timer;

    public HeapTrimmer()
    {
        if (OperatingSystem.IsLinux() && Configure())
        {
            _timer = new Timer(_ => Trim(), null, Interval, Interval);
        }
    }

    public void Dispose() => _timer?.Dispose();

    private static bool Configure()
    {
        try
        {
            _ = SetOption(ThresholdOption, OwnMappingFrom);
            _ = SetOption(HeapsOption, MaxHeaps);
            return true;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heaps its own way.
            return false;
        }
    }

    private void Trim()
    {
        try
        {
            _ = TrimHeaps(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            _timer!.Dispose();
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint keep);
}
