/*
 * Checks how the tournament controller turns the service's replies into state, events and a
 * countdown, and how the model dates the weekly event. A typical test scripts the replies with
 * Answer, sends a request through the Status helper and then reads the controller. Each test
 * creates its run before it touches the controller or the models, which are reached through static
 * Inst members. The last theory needs no replies, only a clock set to a given hour and zone.
 */
namespace Vorlane.Game.Tests.Services;

public sealed class TournamentControllerTests
{
    private static TournamentController Tournament => TournamentController.Inst;

    [Fact]
    public void TheCountdownTicksAsksAgainWhenItRunsOutAndFollowsTheAnswer()
    {
        using var game = new ServiceRun();
        var heard = new List<object?>();
        // Both events feed one list, so the order between them is checked as well as the order
        // within each.
        Message.AddListener(MsgType.TOURNAMENT_COUNTDOWN_CHANGE, heard.Add);
        Message.AddListener(MsgType.TOURNAMENT_STATUS_CHANGE, heard.Add);
        // Three answers serve the first request and the two made when the countdown runs out.
        // Reply 2 shows 00:02, then 00:01, 00:00 and, at the third second, the dashes, whereupon
        // reply 1 starts it anew. Reply 0 comes at the fifth second, and at the sixth the status
        // turns false.
        var countdowns = new Queue<int>([2, 1, 0]);
        game.Answer(_ => ServiceRun.Reply($$"""{"result":true,"countdown":{{countdowns.Dequeue()}}}"""));

        Status(game);
        for (var second = 0; second < 6; second++)
        {
            game.Step(1);
            game.Settle();
        }

        const string none = "--:--:--";
        Assert.Equal(["00:02", true, "00:01", "00:00", none, "00:01", "00:00", none, "00:00", none, false], heard);
    }

    [Fact]
    public void ASecondReplyResetsTheCountdownWithoutDoublingItsPace()
    {
        using var game = new ServiceRun();
        game.Answer(_ => ServiceRun.Reply("""{"result":true,"countdown":90062}"""));
        Status(game);
        Status(game);
        game.Step(1);
        // One second off 90062 leaves 90061, which is 25 hours, 1 minute and 1 second; two timers
        // running at once would show 25:01:00. Hours are not carried over into days.
        Assert.Equal("25:01:01", Tournament.CountdownStr);
    }

    [Fact]
    public void ARefusalChangesNothingButKeepsTheLocalSum()
    {
        using var game = new ServiceRun();
        game.Answer(_ => ServiceRun.Reply("""{"result":false,"countdown":50,"score":9,"award":600}"""));
        Tournament.RequestAddScore(3);

        Assert.Null(Status(game));
        Assert.Equal(TournamentController.AwardFailed, game.Ask<int>(Tournament.RequestGetAward));
        Assert.False(game.Ask<bool>(answer => Tournament.RequestUserInfo("Ann", 1, answer)));
        Assert.Equal((false, -1, true, 0, 3),
            (Tournament.OnTournament, Tournament.Countdown, Tournament.GetAward, Tournament.Award, Tournament.Score));
    }

    [Fact]
    public void ARunningTournamentHeadsTheEventsAndPutsTheOthersOnHold()
    {
        using var game = new ServiceRun();
        GameModel.Inst.UpdateHighestLevelNumber(GameDefineUnlockInfo.Inst.getUnlockLevel(UNLOCK_LEVEL.Tournament));
        game.Answer(_ => ServiceRun.Reply("""{"result":true,"countdown":50,"score":9,"ranking":2}"""));
        Status(game);

        // The ranking 2 is shown as the progress and the score 9 as the total.
        Assert.Equal(
            ["TOURNAMENT PROGRESS 2/9", "COOKIE DONE 0/2", "JIGSAW DONE 0/16"],
            EventModel.Inst.GetEventInfos().Select(info => $"{info.type} {info.status} {info.progress}/{info.totalProgress}"));
    }

    [Fact]
    public void ANegativeAmountInAReplyCountsAsNone()
    {
        using var game = new ServiceRun();
        game.Answer(_ => ServiceRun.Reply("""{"result":true,"score":-1,"ranking":-2,"award":-600}"""));
        Status(game);

        Assert.Equal((0, 0, 0), (Tournament.Score, Tournament.Ranking, game.Ask<int>(Tournament.RequestGetAward)));
    }

    [Theory]
    [InlineData("""[{"name":"Ann","icon":3},{"name":"Bo","icon":99}]""", "Ann3 Bo0")]
    [InlineData("""[],"rankingItemList":[{"name":"Intruder"}]""", "")]
    [InlineData("[1]", "")]
    [InlineData("", "")]
    public void TheLeaderboardIsReadOnItsOwn(string list, string expected)
    {
        // The list travels as JSON text inside a JSON string. The second row's text would close
        // the array and add a list of its own if it were pasted into a larger document, so it must
        // yield no rows. Icon 99 is read as 0.
        using var game = new ServiceRun();
        game.Answer(_ => ServiceRun.Reply($$"""{"result":true,"rankingList":{{Utilities.ConvertToJsonString(list)}}}"""));
        Assert.Equal(expected,
            string.Join(' ', Status(game)!.rankingItemList.rankingItemList.Select(row => row.name + row.icon)));
    }

    [Theory]
    [InlineData(false, 5000, 600)]
    [InlineData(true, 0, 0)]
    public void TheTestSwitchCountsOnlyOutsideProduction(bool production, int countdown, int award)
    {
        using var game = new ServiceRun(new GameSettings { Production = production, OnTournament = true });
        Status(game);
        Assert.Equal((countdown, award), (Tournament.Countdown, Tournament.Award));
    }

    [Theory]
    [InlineData(9, 12, 0, 13, 15)]
    [InlineData(13, 10, 0, 13, 15)]
    [InlineData(14, 10, 0, 20, 15)]
    [InlineData(15, 23, 0, 20, 15)]
    [InlineData(12, 20, -8, 13, 15)]
    [InlineData(13, 7, 9, 13, 15)]
    public void TheWeeklyWindowFollowsTheLocalCalendar(int dayOfJune, int hour, int utcOffset, int startDay, int endDay)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromHours(utcOffset), null, null);
        using var game = new TestRun(clock: new VirtualClock(new DateTime(2026, 6, dayOfJune, hour, 0, 0), zone));
        // 13 June 2026 is a Saturday and the 15th a Monday. From Sunday on the start is already
        // next Saturday's while the end is still this Monday's, so the start can lie after the
        // end.
        Assert.Equal(new DateTime(2026, 6, startDay, 2, 0, 0), TournamentModel.Inst.StartTime());
        Assert.Equal(new DateTime(2026, 6, endDay, 6, 0, 0), TournamentModel.Inst.EndTime());
    }

    private static TournamentResponseData? Status(ServiceRun game) =>
        game.Ask<TournamentResponseData?>(answer => Tournament.RequestTournamentStatus(haveDetails: true, answer));
}
