/*
 * Drives the engine's frame loop by hand and checks the order in which components, routines,
 * tweens, sequences and timers act. Each test creates a TestRun before it touches the static Run
 * members, advances frames with Step or Wait, then compares what was recorded with an expected
 * list. Probe and the callbacks can write to one shared list, so a single comparison proves their
 * relative order. xUnit builds a new instance of the class for each test, so that list starts
 * empty.
 */
using System.Numerics;

namespace Vorlane.Engine.Tests;

public class FrameTests
{
    private readonly List<string> _events = [];

    [Fact]
    public void ComponentsGetTheirMomentsInOrderAndOnlyPersistentOnesSurviveASceneLoad()
    {
        using var game = new TestRun();
        Run.Scene.Define("first", () => [new Probe("a", _events, survives: true), new Probe("b", _events)]);
        Run.Scene.Define("second", () => [new Probe("c", _events)]);

        Run.Scene.Load("first");
        game.Step();
        var load = Run.Scene.LoadAsync("second");
        game.Step();
        game.Run.Quit();

        Assert.Equal(1, load.Progress);
        // Both components are created before either has its first frame. The second load destroys
        // b alone, and does so before c is created. Quitting reaches a and c in order of creation,
        // but destroys them in reverse.
        Assert.Equal("a+ b+ a1 b1 b- c+ c1 aQ cQ c- a-", string.Join(' ', _events));
    }

    [Fact]
    public void ARoutineRunsAtOnceThenByItsWaitsAndEndsWithItsOwner()
    {
        using var game = new TestRun();
        var host = Run.Scene.Add(new Probe("host", []));
        var open = false;
        host.StartRoutine(Steps());

        // One frame short of the routine's first wait, so only what ran inside StartRoutine may
        // have been recorded.
        game.Wait(seconds: 0.5f - TestRun.FrameSeconds);
        Assert.Equal(["started"], _events);
        game.Wait(seconds: 1);
        open = true;
        game.Step();
        // The routine now stands at NextFrame, so the following step would record "too late" if it
        // outlived its owner.
        host.Destroy();
        game.Step();
        Assert.Equal(["started", "waited", "opened"], _events);

        IEnumerable<Wait> Steps()
        {
            _events.Add("started");
            yield return Wait.Seconds(0.5f);
            _events.Add("waited");
            yield return Wait.Until(() => open);
            _events.Add("opened");
            yield return Wait.NextFrame;
            _events.Add("too late");
        }
    }

    [Fact]
    public void AStallFinishesTweensAndSequencesExactlyButFiresATimerOnce()
    {
        using var game = new TestRun();
        var owner = Run.Scene.Add(new Probe("owner", []));
        var (value, shaken) = (0f, 1f);
        // BackOut overshoots its target on the way, so a value of exactly 10 shows that a frame
        // longer than delay and duration together still lands on the end value.
        owner.Tween(0, 10, 1, v => value = v).WithEase(Ease.BackOut).WithDelay(1).OnComplete(() => _events.Add("tween"));
        owner.Shake(0.5f, 20, 50, 90, v => shaken = v);
        new Sequence(owner).Then(() => _events.Add("one")).Pause(1).Then(() => _events.Add("two")).Play();
        owner.Every(1, () => _events.Add("tick"));

        game.Step(seconds: 5);

        Assert.Equal((10, 0), (value, shaken));
        Assert.Equal(["tween", "one", "two", "tick"], _events);
    }

    [Fact]
    public void WhatThrowsIsLoggedAndEndsWhileTheRestGoesOn()
    {
        using var game = new TestRun();
        var owner = Run.Scene.Add(new Probe("owner", []));
        owner.Every(0, () => throw new InvalidOperationException("timer broke"));
        owner.StartRoutine(Broken());
        owner.Every(0, () => _events.Add("tick"));

        game.Step();
        game.Step();

        Assert.Equal(["tick", "tick"], _events);
        Assert.Single(game.Logged, line => line.Contains("timer broke", StringComparison.Ordinal));
        game.AssertError("timer broke");
        game.AssertError("routine broke");

        static IEnumerable<Wait> Broken()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("routine broke");
        }
    }

    [Fact]
    public void ASmoothPathPassesThroughItsPointsAndBendsBetweenThem()
    {
        Vector2[] points = [new(0, 0), new(16, 0), new(16, 16)];

        Assert.Equal(points, new[] { 0, 0.5f, 1 }.Select(t => SmoothPath.PointAt(points, t)));
        // Halfway along the first stretch. The result agrees with a Catmull-Rom curve whose
        // missing point before the start is the mirror image (-16, 0): x = (16 + 0 + 144 - 16) /
        // 16 = 9, y = -16 / 16 = -1.
        Assert.Equal(new Vector2(9, -1), SmoothPath.PointAt(points, 0.25f));
    }

    /// <summary>
    /// Records its life as its name plus a mark: + created, 1 first frame, Q quit, - destroyed.
    /// Tests that need only an owner pass a throwaway list, which keeps these marks out of _events.
    /// </summary>
    private sealed class Probe(string name, List<string> events, bool survives = false) : SceneComponent
    {
        protected override void OnCreated()
        {
            SurvivesSceneLoads = survives;
            events.Add(name + "+");
        }

        protected override void OnFirstFrame() => events.Add(name + "1");

        protected override void OnQuit() => events.Add(name + "Q");

        protected override void OnDestroyed() => events.Add(name + "-");
    }
}
