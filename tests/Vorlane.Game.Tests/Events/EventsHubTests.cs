/*
 * Checks the events hub, the list that shows the cookie, jigsaw and tournament with their locks,
 * progress and countdowns. Most tests launch the game on a virtual clock, open the hub from the
 * home screen and read its rows back as one line of text through DescribeAll. The jigsaw pauses
 * while the tournament runs, so their two rows count down to the same moment and change places
 * when it comes. Other tests cut or count the service's requests through a Wire, or follow a row's
 * button into the feature behind it.
 */
using System.Globalization;
using UI.Event;
using Vorlane.Driver;
using Vorlane.Toolkit;
using static Vorlane.Game.Data.EventInfo;

namespace Vorlane.Game.Tests.Events;

public sealed class EventsHubTests
{
    /// <summary>
    /// Whole days are folded into the hours, so 2.23:59:59 gives 2 * 24 + 23 = 71. By 3 days and 4
    /// hours the text has changed to days, hours and minutes and drops the seconds.
    /// </summary>
    [Theory]
    [InlineData("3.04:05:00", "3d 04h 05m")]
    [InlineData("2.23:59:59", "71:59:59")]
    [InlineData("00:00:59", "00:00:59")]
    [InlineData("-10:00:01", "00:00:00")]
    public void TimeLeftIsWrittenInDaysOrHoursAndNeverNegative(string left, string text) =>
        Assert.Equal(text, EventCountdown.Format(TimeSpan.Parse(left, null)));

    [Fact]
    public void LocksCountFromTheHighestLevelAndOpeningTheHubLeavesTheDailyPuzzleCurrent()
    {
        using var game = GameDriver.Launch(atLevel: 8);
        // Taken before the hub opens, so that Assert.Same can tell whether opening it swapped the
        // active level for another object.
        var daily = DailyModel.Inst.GetDailyData(0);
        OpenHub(game);

        // From level 8, one more level opens the jigsaw at 9 and twelve more the tournament at 20.
        Assert.Equal("FORTUNE COOKIE;JIGSAW VORLANE Unlock in 1 level;TOURNAMENT Unlock in 12 levels", DescribeAll(game));
        Assert.False(game.CanTap(Row(game, EventType.JIGSAW).btnView));
        Assert.True(GameCfg.Inst.DailyState);
        Assert.Same(daily, GameModel.Inst.CurActiveLevel);
    }

    [Fact]
    public void TheTournamentTakesOverWhenItsCountdownRunsOut()
    {
        using var game = Launch(new DateTime(2026, 6, 13, 1, 59, 45));
        OpenHub(game);
        Assert.Matches("JIGSAW VORLANE End in 00:00:..;TOURNAMENT Start in 00:00:..$", DescribeAll(game));

        // Together with the seconds spent opening the hub, this carries the clock from 01:59:45
        // past 02:00.
        game.Wait(seconds: 15);
        Assert.Matches("^TOURNAMENT End in 51:59:..;.*;JIGSAW VORLANE Start in 51:59:..$", DescribeAll(game));
    }

    // The clocks go back an hour in the night after the first Saturday (at 02:00 summer time), and forward in the night
    // after the second.
    [Theory]
    [InlineData("2026-10-24T12:00", "2026-10-25T00:00Z", "2026-10-26T05:00Z")]
    [InlineData("2026-03-28T12:00", "2026-03-29T01:00Z", "2026-03-30T04:00Z")]
    public void AcrossAChangeOfTheClocksEveryCountdownShowsTheTrueTimeLeft(string saturdayNoon, string change, string end)
    {
        using var game = GameDriver.Launch(new LaunchOptions
        {
            AtLevel = 24,
            Clock = new VirtualClock(DateTime.Parse(saturdayNoon, CultureInfo.InvariantCulture), Zones.WithSummerTime),
        });
        // The end is Monday 06:00 local time written in UTC. From Saturday noon the wall clock
        // suggests 42 hours, but 43 really pass in October and 41 in March, so subtracting local
        // times would be an hour out.
        var endsAt = DateTimeOffset.Parse(end, CultureInfo.InvariantCulture);
        OpenHub(game);
        AssertTimeLeft(game, endsAt);

        // The computer sleeps until shortly before the change, and the hub stays open across it.
        game.Clock.Advance(DateTimeOffset.Parse(change, CultureInfo.InvariantCulture) - game.Clock.GetUtcNow() - TimeSpan.FromSeconds(30));
        // Thirty seconds on each side of the change, checked one by one.
        for (var second = 0; second < 60; second++)
        {
            game.Wait(seconds: 1);
            AssertTimeLeft(game, endsAt);
        }

        game.Tap(Row(game, EventType.TOURNAMENT).btnView);
        game.WaitFor(WindowId.Tournament);
        // The tournament's own window has a countdown too, and it must agree with the hub after
        // the change.
        game.Wait(seconds: 0.5f);
        Assert.InRange(Seconds(game.TextOf("Tournament/txtCountdown")), TrueSecondsLeft(game, endsAt), TrueSecondsLeft(game, endsAt) + 1);
    }

    [Fact]
    public void ATimeThatStaysPastShowsZeroAndAsksTheServiceOnceAMinuteUntilTheHubCloses()
    {
        // Cut from the first frame, so that the controller has never heard of the tournament, nor owes an answer about it.
        using var game = GameDriver.Launch(
            new LaunchOptions { AtLevel = 24, Clock = new VirtualClock(GameDriver.TournamentNoon), WaitForHome = false });
        using var wire = new Wire(game) { IsCut = true };
        game.WaitFor(WindowId.Home);
        OpenHub(game);

        // The home screen's own request counts towards the pace.
        game.Wait(seconds: 150);
        // It is noon on a tournament day, yet with no answer the row still says Start and stays at
        // zero. Requests at about 0, 60 and 120 seconds make three.
        Assert.Equal(("TOURNAMENT Start in 00:00:00", 3), (Describe(Row(game, EventType.TOURNAMENT)), wire.StatusRequests));

        game.Tap("gLoadBack");
        // A fourth request would fall due within this minute if closing the hub did not stop the
        // asking.
        game.Wait(seconds: 60);
        Assert.Equal(3, wire.StatusRequests);
    }

    // As on the entry button: out of the window, back within it to before the home screen's request, a week back, and a week on.
    [Theory]
    [InlineData("2026-06-13T02:57", "2026-06-12T23:57", "JIGSAW VORLANE End in 02:02:5.;TOURNAMENT Start in 02:02:5.$")]
    [InlineData("2026-06-13T02:57", "2026-06-13T02:45", "^TOURNAMENT End in 51:14:5.;.*;JIGSAW VORLANE Start in 51:14:5.$")]
    [InlineData("2026-06-14T10:00", "2026-06-07T10:00", "^TOURNAMENT End in 19:59:5.;.*;JIGSAW VORLANE Start in 19:59:5.$")]
    [InlineData("2026-06-13T02:57", "2026-06-20T02:57", "^TOURNAMENT End in 51:02:5.;.*;JIGSAW VORLANE Start in 51:02:5.$")]
    public void WithTheHubOpenTheClockSetBackOrFarOnIsTakenUpWithinSecondsAndThenNothingIsAsked(string from, string to, string rows)
    {
        using var game = Launch(DateTime.Parse(from, CultureInfo.InvariantCulture));
        OpenHub(game);
        // Attached once the hub is open, so requests made on the way there are not counted.
        using var wire = new Wire(game);

        game.Clock.SetLocalNow(DateTime.Parse(to, CultureInfo.InvariantCulture));
        game.Wait(seconds: 3);
        Assert.Matches(rows, DescribeAll(game));
        Assert.Equal(1, wire.StatusRequests);

        game.Wait(seconds: 150);
        Assert.Equal(1, wire.StatusRequests);
    }

    [Theory]
    [InlineData(EventType.COOKIE, "CookieGuide/btnGo")]
    [InlineData(EventType.TOURNAMENT, "Tournament/btnClaim")]
    public void AFeatureThatLeadsIntoALevelLeavesNoHubBeneathIt(EventType feature, string wayOn)
    {
        using var game = Launch(TestRun.DefaultStart);
        OpenHub(game);
        game.Tap(Row(game, feature).btnView);
        game.TapWhenReady(wayOn);
        game.Wait(seconds: 1);

        // The list must hold the game alone: a hub or home screen left underneath would show up
        // here.
        Assert.Equal([WindowId.Game], game.Windows);
    }

    [Fact]
    public void TheCookieAndTheJigsawShowTheirProgress()
    {
        var morning = TestRun.DefaultStart.AddHours(-3);
        // The save has to be in place before the game loads it. Its stamp is three hours old, and
        // the 20:59 shown below fits 24 hours from that stamp, less the seconds spent launching.
        using var game = GameDriver.Launch(
            atLevel: 12,
            prepare: () => Run.Prefs.SetString(PrefsKey.COOKIE_SAVE_DATA, $"{TimeTool.GetUtcSecond(morning)}_0_1"));
        OpenHub(game);
        var (cookie, jigsaw) = (Row(game, EventType.COOKIE), Row(game, EventType.JIGSAW));
        Assert.StartsWith("FORTUNE COOKIE End in 20:59:", Describe(cookie), StringComparison.Ordinal);
        Assert.Equal(("1/2", 0.5f), (cookie.txtProgress.Text, cookie.imgProgress.FillAmount));
        // Only the title is described because the row hides its time. At level 12 the tournament,
        // which opens at 20, is still locked.
        Assert.Equal(("JIGSAW VORLANE", "0/16"), (Describe(jigsaw), jigsaw.txtProgress.Text));

        game.Tap(jigsaw.btnView);
        Assert.Equal([WindowId.Home, WindowId.Event, WindowId.JigsawProgress], game.Windows);
    }

    /// <summary>The tournament's row, the jigsaw's pause and the entry button, each shown up to a second ago.</summary>
    private static void AssertTimeLeft(GameDriver game, DateTimeOffset endsAt)
    {
        var truth = TrueSecondsLeft(game, endsAt);
        string[] shown = [Row(game, EventType.TOURNAMENT).txtTime.Text, Row(game, EventType.JIGSAW).txtTime.Text, game.TextOf("Home/txtCountDown")];
        // Seconds turns 42:59:57 into (42 * 60 + 59) * 60 + 57 = 154797. It throws on dashes or on
        // the form with days, so a row without a real countdown fails as well.
        Assert.All(shown, text => Assert.InRange(Seconds(text), truth, truth + 1));
    }

    /// <summary>
    /// Rounds up, so 10.4 seconds left count as 11, and a text drawn a second earlier may still say
    /// 12.
    /// </summary>
    private static int TrueSecondsLeft(GameDriver game, DateTimeOffset endsAt) =>
        (int)Math.Ceiling((endsAt - game.Clock.GetUtcNow()).TotalSeconds);

    /// <param name="text">Hours, minutes and seconds, such as 42:59:57.</param>
    private static int Seconds(string text) =>
        text.Split(':').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).Aggregate((sum, part) => (sum * 60) + part);

    private static GameDriver Launch(DateTime now) =>
        GameDriver.Launch(new LaunchOptions { AtLevel = 24, Clock = new VirtualClock(now) });

    private static void OpenHub(GameDriver game)
    {
        // Needs the home screen on top. The extra second lets the hub open and fill its rows
        // before they are read.
        game.TapWhenReady("btnEvent");
        game.Wait(seconds: 1);
    }

    /// <summary>
    /// Sorted by height on the screen, because the order of the children need not be the order the
    /// player sees. The query runs afresh on each use and so picks up rows that have moved.
    /// </summary>
    private static IEnumerable<UIcomEventItem> Rows(GameDriver game) =>
        game.Find<ListView>("listEvent").Children.OfType<UIcomEventItem>().OrderBy(row => row.Y);

    /// <summary>
    /// Single throws if the event has no row or more than one, so finding the row is itself a
    /// check.
    /// </summary>
    private static UIcomEventItem Row(GameDriver game, EventType type) => Rows(game).Single(row => row.ctrlEvent.Is(type));

    private static string DescribeAll(GameDriver game) => string.Join(';', Rows(game).Select(Describe));

    /// <summary>
    /// A hidden time group is left out, so text still sitting in its fields cannot reach a
    /// comparison.
    /// </summary>
    private static string Describe(UIcomEventItem row) =>
        row.groTime.Visible ? $"{row.txtTitle.Text} {row.txtStatus.Text} {row.txtTime.Text}" : row.txtTitle.Text;
}
