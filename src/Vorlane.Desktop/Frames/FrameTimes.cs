namespace Vorlane.Desktop;

/// <summary>What one frame cost. <paramref name="Step"/> includes the handlers of its input.</summary>
/// <param name="Presented">Whether anything had changed, so that pixels were painted and shown.</param>
public readonly record struct FrameTimes(TimeSpan Step, TimeSpan Paint, TimeSpan Present, bool Presented = false)
{
    public TimeSpan Total => Step + Paint + Present;
}
