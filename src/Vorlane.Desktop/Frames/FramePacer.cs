namespace Vorlane.Desktop;

/// <summary>Keeps frames on an even beat, and says how much game time each of them stands for.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a stall the game goes on from where it was, rather than skipping what the player did not see.</summary>
    public const float LongestFrameSeconds = 0.1f;

    private readonly long _origin = clock.GetTimestamp();
    private TimeSpan? _frameStart;
    private TimeSpan _beat;

    private TimeSpan Now => clock.GetElapsedTime(_origin);

    /// <returns>The seconds by which the frame should advance the game.</returns>
    public float BeginFrame()
    {
        var now = Now;
        var elapsed = now - (_frameStart ?? now);
        _frameStart = now;
        return Math.Min((float)elapsed.TotalSeconds, LongestFrameSeconds);
    }

    /// <summary>
    /// Moves on to the next beat and gives the time until then. Beats are counted from one another, so oversleeping
    /// does not lower the rate; missed ones are dropped, so a stall is not followed by a burst.
    /// </summary>
    public TimeSpan NextBeat(int framesPerSecond)
    {
        var now = Now;
        var next = _beat + TimeSpan.FromSeconds(1.0 / framesPerSecond);
        _beat = next > now ? next : now;
        return _beat - now;
    }
}
