/*
 * Watches the home screen's tournament button, whose countdown text has to follow the clock and
 * the service without a tap. Each test launches the game on a virtual clock, attaches a Wire that
 * counts status requests and can cut the service or make its answers lag, then moves time and
 * compares text and count. The tournament runs from Saturday 02:00 to Monday 06:00, 52 hours, and
 * outside it the button reads Result. A Wire counts from when it is attached, so where that
 * happens decides whether the home screen's first request is included.
 */
using System.Globalization;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Events;

public sealed class EntryButtonTests
{
    [Fact]
    public void ThePlayerRestingOnTheHomeScreenSeesTheTournamentComeAndGoWithoutATap()
    {
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 24, Clock = new VirtualClock(new DateTime(2026, 6, 13, 1, 59, 0)) });
        WaitUntil(game, new DateTime(2026, 6, 13, 1, 59, 50));
        using var wire = new Wire(game);
        Assert.Equal("Result", game.TextOf("txtCountDown"));

        WaitUntil(game, new DateTime(2026, 6, 13, 2, 0, 3));
        Assert.Matches("^51:59:5.$", game.TextOf("txtCountDown"));

        // Nothing changes for minutes, and nothing is asked.
        WaitUntil(game, new DateTime(2026, 6, 13, 2, 5, 3));
        // At 02:05:03 there are 51:54:57 left, and the text may be a second old.
        Assert.Matches("^51:54:5[78]$", game.TextOf("txtCountDown"));
        Assert.Equal(1, wire.StatusRequests);

        // The computer sleeps through the weekend, and the service is down as the tournament ends.
        game.Clock.SetLocalNow(new DateTime(2026, 6, 15, 5, 59, 50));
        wire.IsCut = true;
        WaitUntil(game, new DateTime(2026, 6, 15, 6, 0, 30));
        // The request due at the end fails but still counts. With no answer the button shows
        // dashes rather than guess, and the next attempt comes a minute later.
        Assert.Equal(("--:--:--", 2), (game.TextOf("txtCountDown"), wire.StatusRequests));

        wire.IsCut = false;
        WaitUntil(game, new DateTime(2026, 6, 15, 6, 1, 5));
        Assert.Equal(("Result", 3), (game.TextOf("txtCountDown"), wire.StatusRequests));

        WaitUntil(game, new DateTime(2026, 6, 15, 6, 10, 0));
        Assert.Equal(3, wire.StatusRequests);
    }

    [Fact]
    public void AServiceWhoseClockIsBehindIsAskedAgainShortlyUntilItAgreesThatTheTournamentHasBegun()
    {
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 24, Clock = new VirtualClock(new DateTime(2026, 6, 13, 1, 59, 50)) });
        using var wire = new Wire(game);
        // Two answers in a row say that no time is left, as if the tournament had not begun. Two
        // requests by 02:00:08 and a third by 02:00:13 show a retry within seconds, not the minute
        // kept for a dead service.
        wire.LaggingCountdowns.Enqueue(0);
        wire.LaggingCountdowns.Enqueue(0);

        WaitUntil(game, new DateTime(2026, 6, 13, 2, 0, 8));
        Assert.Equal(("Result", 2), (game.TextOf("txtCountDown"), wire.StatusRequests));

        WaitUntil(game, new DateTime(2026, 6, 13, 2, 0, 13));
        Assert.Matches("^51:59:4.$", game.TextOf("txtCountDown"));

        WaitUntil(game, new DateTime(2026, 6, 13, 2, 10, 0));
        Assert.Equal(3, wire.StatusRequests);
    }

    [Fact]
    public void AServiceWhoseClockIsBehindIsAskedAgainShortlyUntilItAgreesThatTheTournamentIsOver()
    {
        // Not waiting for the home screen leaves time to queue the answers before its first
        // request goes out.
        using var game = GameDriver.Launch(
            new LaunchOptions { AtLevel = 24, Clock = new VirtualClock(new DateTime(2026, 6, 15, 5, 59, 40)), WaitForHome = false });
        using var wire = new Wire(game);

        // The home screen hears of an end later than the clock's, then the clock asks at 06:00 and hears of one two seconds on.
        wire.LaggingCountdowns.Enqueue(30);
        wire.LaggingCountdowns.Enqueue(2);
        game.WaitFor(WindowId.Home);

        WaitUntil(game, new DateTime(2026, 6, 15, 6, 0, 9));
        Assert.Equal(("Result", 3), (game.TextOf("txtCountDown"), wire.StatusRequests));

        WaitUntil(game, new DateTime(2026, 6, 15, 6, 10, 0));
        Assert.Equal(3, wire.StatusRequests);
    }

    // The player sets the computer's clock back during a tournament: out of the window, back within it to before the home
    // screen's request, and a week back, into the tournament before; or the computer wakes a week on, in the next one.
    [Theory]
    [InlineData("2026-06-13T02:57", "2026-06-12T23:57", "^Result$")]
    [InlineData("2026-06-13T02:57", "2026-06-13T02:45", "^51:14:5.$")]
    [InlineData("2026-06-14T10:00", "2026-06-07T10:00", "^19:59:5.$")]
    [InlineData("2026-06-13T02:57", "2026-06-20T02:57", "^51:02:5.$")]
    public void TheClockSetBackOrFarOnIsTakenUpWithinSecondsAndThenNothingIsAsked(string from, string to, string countdown)
    {
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 24, Clock = new VirtualClock(Local(from)) });
        // Lets the home screen finish its own request, so that the one counted below belongs to
        // the jump of the clock.
        game.Wait(seconds: 5);
        using var wire = new Wire(game);

        game.Clock.SetLocalNow(Local(to));
        game.Wait(seconds: 3);
        // Three seconds after the jump the text is the time left until Monday 06:00. From 02:45 on
        // Saturday that is 51:15:00 less three seconds, so 51:14:57.
        Assert.Matches(countdown, game.TextOf("txtCountDown"));
        Assert.Equal(1, wire.StatusRequests);

        // Long enough for two more requests if the button had fallen into asking once a minute.
        game.Wait(seconds: 150);
        Assert.Equal(1, wire.StatusRequests);
    }

    [Fact]
    public void WhileTheServiceIsDownAfterTheClockWasSetBackTheButtonCountsNothingDownAndAsksOnceAMinute()
    {
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 24, Clock = new VirtualClock(new DateTime(2026, 6, 13, 2, 57, 0)) });
        game.Wait(seconds: 5);
        using var wire = new Wire(game) { IsCut = true };

        // Its last answer came from a time that the clock has not reached again.
        game.Clock.SetLocalNow(new DateTime(2026, 6, 13, 2, 45, 0));
        game.Wait(seconds: 3);
        Assert.Equal(("--:--:--", 1), (game.TextOf("txtCountDown"), wire.StatusRequests));

        // The attempts fall just after 02:45, 02:46 and 02:47, so this moment lies between the
        // second and the third.
        WaitUntil(game, new DateTime(2026, 6, 13, 2, 46, 30));
        Assert.Equal(("--:--:--", 2), (game.TextOf("txtCountDown"), wire.StatusRequests));

        wire.IsCut = false;
        WaitUntil(game, new DateTime(2026, 6, 13, 2, 47, 30));
        Assert.Matches("^51:12:3.$", game.TextOf("txtCountDown"));
        Assert.Equal(3, wire.StatusRequests);

        WaitUntil(game, new DateTime(2026, 6, 13, 2, 50, 0));
        Assert.Equal(3, wire.StatusRequests);
    }

    private static DateTime Local(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);

    /// <summary>
    /// The target must lie ahead of the game's clock, since the wait is the difference between the
    /// two. Aiming at a time of day absorbs whatever launching and earlier waits have used up.
    /// </summary>
    private static void WaitUntil(GameDriver game, DateTime local) =>
        game.Wait((float)(local - game.Clock.GetLocalNow().DateTime).TotalSeconds);
}
