/*
 * Checks components built from XML: the faults reported for broken files, controller pages,
 * transitions, and the end of whatever a disposed widget had started. Each test shows a piece of
 * XML on a Workbench, fetches the named parts and drives time by hand with Step or Wait. The
 * expected numbers follow from the attributes in the XML together with what the test changes
 * afterwards.
 */
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Toolkit.Tests;

public class ComponentTests
{
    [Theory]
    [InlineData("<shape fill='pink' />", "there is no colour \"pink\"")]
    [InlineData("<shape x='left' />", "\"x\" must be a number")]
    [InlineData("<label colour='white' />", "has no attribute \"colour\"")]
    [InlineData("<image src='nothing' />", "there is no picture \"nothing\"")]
    [InlineData("<use component='Nothing' />", "there is no component \"Nothing\"")]
    [InlineData("<shape show='ctrlState:open' />", "is not a controller")]
    [InlineData("<shape name='a' /><label name='a' />", "used twice")]
    [InlineData("<transition><track property='alpha' keys='1:0 0:1' /></transition>", "order of their times")]
    [InlineData("<shape></label>", "does not match")]
    public void ABrokenFileIsReportedWithItsNameLineAndFault(string elements, string fault)
    {
        using var bench = new Workbench();

        var message = Assert.Throws<InvalidDataException>(() => bench.Show(elements)).Message;

        Assert.Contains("Frame.xml(2): ", message, StringComparison.Ordinal);
        Assert.Contains(fault, message, StringComparison.Ordinal);
    }

    [Fact]
    public void PagesChangeChildrenOnTopOfWhatAnchorsAndCodeHaveDone()
    {
        using var bench = new Workbench();
        var frame = bench.Show("""
            <controller name="ctrl" pages="a b c" />
            <label name="txt" y="100" size="200,50" anchor="bottom wide" text="own" show="ctrl:a,b">
              <when page="ctrl:b" y="300" />
            </label>
            """);
        var (ctrl, txt) = (frame.Part<Controller>("ctrl"), frame.Part<Label>("txt"));
        // The frame grows by 20 and 480, so the label, tied to the bottom and the width, moves
        // from 100 to 580 and widens from 200 to 220. Page b replaces only the base y, which gives
        // 300 + 480 = 780.
        frame.Size += new Vector2(20, 480);

        ctrl.Page = 1;
        Assert.Equal((780, 220, true), (txt.Y, txt.Width, txt.IsShown));
        ctrl.Page = 2;
        Assert.Equal((580, false), (txt.Y, txt.IsShown));
        (txt.Visible, ctrl.Page) = (false, 0);
        Assert.False(txt.IsShown);
    }

    [Fact]
    public void ATransitionHonoursDelayRepeatsTimeScaleLabelsAndReverse()
    {
        using var bench = new Workbench();
        var frame = bench.Show("""
            <shape name="box" />
            <transition name="ani"><track target="box" property="offset" ease="linear" label="place" keys="0:10,0 1:20,0" /></transition>
            """);
        var (box, ani, completions) = (frame.Part<Shape>("box"), frame.Part<Transition>("ani"), 0);
        ani.TimeScale = 2;
        ani.SetValue("place", new Vector2(50, 0));

        ani.Play(() => completions++, delay: 1, times: 2);
        // The time scale does not shorten the delay: after 0.75 s the box still waits at the first
        // key. At 1.75 s, 0.75 s of play at double speed make 1.5 passes, so the second pass is
        // halfway from 10 to 50, at 30.
        bench.Step(0.75f);
        Assert.Equal(10, box.Offset.X);
        bench.Step(1);
        Assert.Equal((30, 0), (box.Offset.X, completions));
        bench.Step(9);
        Assert.Equal((50, 1), (box.Offset.X, completions));

        ani.PlayReverse();
        // At double speed 0.125 s is a quarter of the way back from 50 to 10.
        bench.Step(0.125f);
        Assert.Equal(40, box.Offset.X);
    }

    [Fact]
    public void WhatAWidgetOwnsEndsWithIt()
    {
        using var bench = new Workbench();
        var frame = bench.Show("""<shape name="box" /><transition name="ani" length="1" />""");
        var (box, calls) = (frame.Part<Shape>("box"), 0);
        box.MoveTo(Vector2.One, 1).OnComplete(() => calls++);
        box.After(1, () => calls++);
        frame.Part<Transition>("ani").Play(() => calls++);

        frame.Dispose();
        // Two seconds would be enough for the move, the timer and the transition, each one second
        // long, to finish if they were still alive.
        bench.Wait(seconds: 2);

        Assert.Equal((0, Vector2.Zero), (calls, box.Position));
    }
}
