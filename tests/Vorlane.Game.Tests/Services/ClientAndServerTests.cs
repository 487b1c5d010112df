/*
 * Runs whole games against a LoopbackServer, or in-process when no server is set, to check that
 * both sides agree on tournaments, remote values and backgrounds. Several ServiceRuns can live
 * side by side, but the Inst singletons belong to whichever run is current. Each call for a player
 * must therefore make that player's run current first: Score does so itself, while Claim and
 * Status rely on Ask.
 */
namespace Vorlane.Game.Tests.Services;

/// <summary>The game's own client against the real web service.</summary>
public sealed class ClientAndServerTests
{
    private readonly VirtualClock _clock = new(ServiceRun.Weekend);

    [Fact]
    public async Task TwoPlayersShareATournamentOverLoopback()
    {
        await using var server = new LoopbackServer(_clock);
        await server.StartAsync();
        // The settings carry the address the server was given on starting, so reading them before
        // StartAsync throws.
        var settings = server.Settings;
        using var zoe = new ServiceRun(settings, _clock);
        using var bo = new ServiceRun(settings, _clock);
        // This player signs with a different key, so the 100 points sent below must not appear in
        // the ranking.
        using var stranger = new ServiceRun(settings with { SigningKey = "another_key" }, _clock);

        Assert.True(zoe.Ask<bool>(answer => TournamentController.Inst.RequestUserInfo("Zoë \"🙂\"", 14, answer)));
        Score(zoe, 5);
        Score(bo, 8);
        Score(zoe, 4);
        Score(stranger, 100);

        var status = Status(bo)!;
        // Zoë's 5 and 4 add up to 9 and put Bo's 8 in second place. The countdown is in seconds:
        // 42 hours from the shared clock's Saturday noon.
        Assert.Equal((2, 8, 42 * 3600), (status.ranking, status.score, status.countdown));
        // Bo never sent a name or icon, so that row holds an empty name and icon 0.
        Assert.Equal([("Zoë \"🙂\"", 14, 9), ("", 0, 8)],
            status.rankingItemList.rankingItemList.Select(row => (row.name, row.icon, row.score)));
        Assert.Null(Status(stranger));

        // Two days go past the 42 hours that were left, so the award can be claimed, but only
        // once.
        _clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal((600, TournamentController.AwardFailed), (Claim(zoe), Claim(zoe)));
        Assert.True(Status(zoe)!.getAward);

        await server.StopAsync();
        Assert.Null(Status(bo));
    }

    [Fact]
    public void WithNoSetUpTheTournamentPlaysInProcessAndOutlivesACrash()
    {
        using var game = new ServiceRun(clock: _clock);
        Score(game, 7);
        game.KillAndRelaunch();
        // Called for its effect: the relaunch made a new controller, and the answer fills the
        // properties read below. That is also why Inst is fetched only afterwards.
        Status(game);

        var tournament = TournamentController.Inst;
        Assert.Equal((true, 7, 1), (tournament.OnTournament, tournament.Score, tournament.Ranking));
    }

    [Fact]
    public async Task TheServersRemoteValuesAndBackgroundsReachThePlayer()
    {
        await using var server = new LoopbackServer(_clock);
        Directory.CreateDirectory(Path.Combine(server.Folder, "backgrounds"));
        // The value 0 differs from the built-in 1, so reading 0 shows that the server's file was
        // used.
        File.WriteAllText(Path.Combine(server.Folder, "remote-config.json"), """{"level_rv_icon":0}""");
        File.WriteAllBytes(Path.Combine(server.Folder, "backgrounds", "Main-0-0.png"), BackgroundToolTests.Png(30));
        await server.StartAsync();
        using var game = new ServiceRun(server.Settings);

        game.StartServices();
        BackgroundTool.Inst.Initialize();
        Assert.Null(BackgroundTool.Inst.GetBackgroundTexture(BackgroundType.Main));
        game.Settle();

        Assert.Equal(0, MobileServiceManager.Inst.GetIntRemoteConfig(RemoteConfigKey.LEVEL_RV_ICON));
        Assert.Equal(30, BackgroundTool.Inst.GetBackgroundTexture(BackgroundType.Main)?.Size.X);
    }

    /// <summary>
    /// Makes the player current by hand because no answer is collected here; settling finishes the
    /// request before another player takes over.
    /// </summary>
    private static void Score(ServiceRun player, int badges)
    {
        player.Run.MakeCurrent();
        TournamentController.Inst.RequestAddScore(badges);
        player.Settle();
    }

    private static int Claim(ServiceRun player) => player.Ask<int>(answer => TournamentController.Inst.RequestGetAward(answer));

    /// <summary>
    /// Gives null when the server refuses the request or cannot be reached.
    /// </summary>
    private static TournamentResponseData? Status(ServiceRun player) =>
        player.Ask<TournamentResponseData?>(
            answer => TournamentController.Inst.RequestTournamentStatus(haveDetails: true, answer));
}
