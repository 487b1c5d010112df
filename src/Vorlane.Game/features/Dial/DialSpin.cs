namespace Vorlane.Game.Features;

/// <summary>
/// One spin of the wheel: it speeds up, turns evenly and slows down. The angle is a function of the time alone, so the
/// wheel rests in the same place however the frames fall.
/// </summary>
/// <param name="Start">The angle at which the wheel stood, in degrees.</param>
/// <param name="ExtraSeconds">What the draw adds to the even stretch, so that the wheel stops on its slot.</param>
internal readonly record struct DialSpin(float Start, float ExtraSeconds)
{
    /// <summary>How far the wheel turns until it is at full speed.</summary>
    public const float SpeedUpDegrees = TopSpeed * SpeedUpSeconds * 2 / 3;

    private const float TopSpeed = 360;
    private const float SpeedUpSeconds = 1;
    private const float EvenSeconds = 2;
    private const float SlowDownSeconds = 3;

    public float Seconds => SpeedUpSeconds + EvenSeconds + ExtraSeconds + SlowDownSeconds;

    public float AngleAt(float time)
    {
        var speedingUp = Math.Min(time, SpeedUpSeconds);
        var even = Math.Clamp(time - SpeedUpSeconds, 0, EvenSeconds + ExtraSeconds);
        var slowingDown = time - speedingUp - even;

        // Both changes of speed ease out quadratically, and the integral of that is a cubic.
        var lostSpeedingUp = SpeedUpSeconds / 3 * Ease.CubicOut.Apply(speedingUp / SpeedUpSeconds);
        var madeSlowingDown = SlowDownSeconds / 3 * Ease.CubicOut.Apply(slowingDown / SlowDownSeconds);
        return Start + (TopSpeed * (speedingUp - lostSpeedingUp + even + madeSlowingDown));
    }
}
