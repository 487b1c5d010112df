namespace Vorlane.Desktop;

/// <summary>What one frame cost. <paramref name="Step"/> includes the handlers of its input.</summary>
public readonly record struct FrameTimes(TimeSpan Step, TimeSpan Paint, TimeSpan Present)
{
    public TimeSpan Total => Step + Paint + Present;
}
