/*
 * Tests the services around the frame loop: timers, actions queued for the main thread, the limit
 * on background jobs, and singleton components. A TestRun supplies the scene and a Core is added
 * to it, after which frames pass only when a test calls Step. Errors thrown in callbacks are
 * logged instead of reaching the test, so the tests that provoke them account for them with
 * AssertError.
 */
namespace Vorlane.Game.Tests.Framework;

public sealed class FrameDriverTests : IDisposable
{
    private readonly TestRun _game = new();

    public FrameDriverTests() => Run.Scene.Add(new Core());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Elapsed time carries over: with an interval of 0.5 and frames of 0.375, the sums 0.75, 0.625
    /// and 0.5 fire in frames 2 to 4, and three repeats end it. A long frame fires once and leaves
    /// at most one interval: after 3.5 the timer keeps 1, a frame of zero fires nothing, 0.25 fires
    /// and leaves 0.25, 0.5 waits, and 0.25 fires. Zero repeats mean no end.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3, new[] { 0.375f, 0.375f, 0.375f, 0.375f, 0.375f, 0.375f }, "-xxx--")]
    [InlineData(1, 1, new[] { 5f, 5 }, "x-")]
    [InlineData(1, 0, new[] { 3.5f, 0, 0.25f, 0.5f, 0.25f }, "x-x-x")]
    public void ATimerFiresAtMostOnceAFrameEvenWithASecondCore(float interval, int repeats, float[] frames, string expected)
    {
        Run.Scene.Add(new Core());
        var firings = 0;
        TimeManager.Add(interval, () => firings++, repeats, target: null);
        Assert.Equal(expected, string.Concat(frames.Select(seconds =>
        {
            firings = 0;
            _game.Step(seconds);
            // Two firings in a frame print as 2, which is what a second Core driving the same
            // timers would cause.
            return "-x2"[firings];
        })));
    }

    [Fact]
    public void TimersEndWithTheirOwnerOrTheirFailingCallbackAndTheirIdsAreReused()
    {
        var ticks = 0;
        Action fail = () => throw new InvalidOperationException("broken timer");
        TimeManager.Add(1, () => ticks += 100, isLoop: true, this);
        TimeManager.Add(1, fail, isLoop: true, null);
        TimeManager.Add(2, fail, isLoop: true, null);
        // Null does not act as an owner: the timers without a target stay, and their error is
        // still logged. Removing this ends the first timer, whose id 1 goes to the next Add.
        TimeManager.Remove(null);
        TimeManager.Remove(this);
        Assert.Equal(1u, TimeManager.Add(1, () => ticks++, isLoop: true, null));

        _game.Step(1);
        _game.Step(1);
        Assert.Equal(2, ticks);
        _game.AssertError("broken timer");
        // One line only, although two timers share the failing callback and two seconds pass, so a
        // failure is not repeated.
        Assert.Single(_game.Logged, line => line.Contains("broken timer", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailingActionCostsNothingButItselfAndANestedOneWaitsAFrame()
    {
        var order = new List<string>();
        // The inner action is queued while the first frame's actions run, so it waits for the next
        // frame.
        Loom.QueueOnMainThread(() => Loom.QueueOnMainThread(() => order.Add("nested")));
        Loom.QueueOnMainThread(() => throw new InvalidOperationException("broken action"));
        Loom.QueueOnMainThread(() => order.Add("last"));

        _game.Step();
        Assert.Equal(["last"], order);
        _game.Step();
        Assert.Equal(["last", "nested"], order);
        _game.AssertError("broken action");
    }

    [Fact]
    public void RacingCallersNeverGetMoreThanEightJobsAndFailedJobsFreeTheirPlaces()
    {
        var patience = TimeSpan.FromMinutes(1);
        using var gate = new ManualResetEventSlim();
        var (admitted, finished) = (0, 0);
        var callers = Enumerable.Range(0, 20).Select(_ => new Thread(() =>
        {
            Loom.RunAsync(() =>
            {
                gate.Wait();
                Interlocked.Increment(ref finished);
                throw new InvalidOperationException("broken job");
            });
            Interlocked.Increment(ref admitted);
        })).ToList();

        callers.ForEach(caller => caller.Start());
        // Eight admissions are not enough to stop waiting. The other callers must also have left
        // the running state, or a ninth could still be on its way in, uncounted.
        SpinWait.SpinUntil(
            () => Volatile.Read(ref admitted) >= Loom.maxThreads
                && !callers.Exists(caller => caller.ThreadState == ThreadState.Running),
            patience);
        var admittedWhileBlocked = Volatile.Read(ref admitted);
        // The jobs now fail one after another, and each frees a place for a caller still held in
        // RunAsync, until all 20 have run.
        gate.Set();
        callers.ForEach(caller => caller.Join(patience));

        Assert.True(Loom.Current.WaitForWorkers(patience));
        Assert.Equal((8, 20), (admittedWhileBlocked, finished));
        _game.AssertError("broken job");
    }

    [Fact]
    public void TheFirstSingletonHoldsUntilItIsDestroyed()
    {
        var first = Run.Scene.Add(new AdCfg());
        // The second component is reported but stays in the scene, so it can take over when the
        // first is destroyed.
        var second = Run.Scene.Add(new AdCfg());
        Assert.Same(first, AdCfg.Instance);
        Assert.Contains("[SingletonComponent] Instance already set for type " + typeof(AdCfg).FullName, _game.Logged);

        first.Destroy();
        Assert.Same(second, AdCfg.Instance);
        second.Destroy();
        Assert.False(AdCfg.Exists);
    }
}
