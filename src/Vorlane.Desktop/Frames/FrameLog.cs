using System.Diagnostics;
using System.Globalization;

namespace Vorlane.Desktop;

/// <summary>
/// For measuring: with <see cref="Variable"/> naming a file, the game writes a line there for each frame that it runs. A line
/// holds the moment the frame ended (in <see cref="Stopwatch"/> ticks, which other processes on the machine share), its step,
/// paint and present in microseconds, 1 if it showed new pixels, and the top window, marked "+" while that is still opening.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    public const string Variable = "VORLANE_FRAME_LOG";

    private readonly StreamWriter _file;

    private FrameLog(string path) => _file = new StreamWriter(path) { AutoFlush = true };

    /// <summary>Null unless the variable is set, which it is not in play.</summary>
    /// <exception cref="LaunchException">The variable names a file that cannot be written.</exception>
    public static FrameLog? FromEnvironment()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } path)
        {
            return null;
        }

        try
        {
            return new FrameLog(path);
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault) || fault is ArgumentException or NotSupportedException)
        {
            throw new LaunchException($"The frame log \"{path}\" that {Variable} names cannot be written: {fault.Message}");
        }
    }

    public void Write(FrameTimes times)
    {
        var top = Stage.Current.Windows.OfType<WindowExtend>().LastOrDefault()?.windowInfo.windowId ?? WindowId.None;
        var opening = WindowManager.IsOpening(top) ? "+" : "";
        _file.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{Stopwatch.GetTimestamp()} {Micro(times.Step)} {Micro(times.Paint)} {Micro(times.Present)} {(times.Presented ? 1 : 0)} {top}{opening}"));
    }

    public void Dispose() => _file.Dispose();

    private static long Micro(TimeSpan time) => (long)time.TotalMicroseconds;
}
