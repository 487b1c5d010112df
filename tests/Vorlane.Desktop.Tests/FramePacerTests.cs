/*
 * Drives the frame pacer with a fake clock through four frames, so the timing is exact and nothing
 * really sleeps. The frames share one pacer, and each expectation depends on those before it.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vorlane.Desktop.Tests;

public class FramePacerTests
{
    private const int Rate = 50;

    [Fact]
    public void OversleepingIsMadeUpForButAStallIsNot()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);

        (float Seconds, double SleepMilliseconds) Frame(double slept, double work)
        {
            clock.Advance(TimeSpan.FromMilliseconds(slept));
            var seconds = pacer.BeginFrame();
            clock.Advance(TimeSpan.FromMilliseconds(work));
            return (seconds, pacer.NextBeat(Rate).TotalMilliseconds);
        }

        Assert.Equal((0f, 15), Frame(slept: 0, work: 5));
        // Beats fall every 20 ms. Waking at 22 instead of 20 and working for 5 leaves 13 until the
        // beat at 40, so the delay is not carried on.
        Assert.Equal((0.022f, 13), Frame(slept: 17, work: 5));
        Assert.Equal((0.018f, 0), Frame(slept: 13, work: 3000));
        // After a stall of 3 seconds the frame time is capped, and the beat restarts from now
        // instead of catching up on missed ones.
        Assert.Equal((FramePacer.LongestFrameSeconds, 15), Frame(slept: 0, work: 5));
    }
}
