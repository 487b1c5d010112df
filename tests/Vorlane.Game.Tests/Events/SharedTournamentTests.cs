/*
 * Plays a tournament from medals to award with two game instances and one loopback server, which
 * share a single virtual clock. Each game first earns medals in a level, then enters a profile,
 * and only then are the rankings read, because both scores have to be on the server by that time.
 * Moving the clock to Monday makes the awards claimable, and stopping the server last brings up
 * the offline message.
 */
using UI.Tournament;
using Vorlane.Driver;
using Vorlane.Game.Tests.Services;
using Vorlane.Toolkit;

namespace Vorlane.Game.Tests.Events;

/// <summary>Two whole games and one real server, through a weekend.</summary>
public sealed class SharedTournamentTests
{
    private readonly VirtualClock _clock = new(GameDriver.TournamentNoon);

    [Fact]
    public async Task TwoPlayersEarnMedalsSeeEachOtherAndClaimTheirAwardsOnMonday()
    {
        await using var server = new LoopbackServer(_clock);
        await server.StartAsync();
        var options = new LaunchOptions { AtLevel = 22, Clock = _clock, Settings = server.Settings };
        using var bo = GameDriver.Launch(options);
        using var zoe = GameDriver.Launch(options with { Seed = 100 });

        var boMedals = PlayLevel(bo, bonusWords: 0);
        var zoeMedals = PlayLevel(zoe, bonusWords: 1);
        // Bo's list is read without being reopened, so Zoe's name has to be entered before he
        // opens it. The accent, ampersand and brackets in it must come back unchanged.
        SetProfile(zoe, "Zoë & [url=x]Co", icon: 14);
        SetProfile(bo, "Bo", icon: 7);
        Assert.Equal([$"1 Zoë & [url=x]Co {zoeMedals} 600", $"2 Bo {boMedals} 400"], Rows(bo).Select(Describe));
        Assert.Equal($"2 Bo {boMedals} 400", Describe(bo.Find<UIComRankingItem>("ComSelfItem")));
        // Picture names run one above the icon number, so Zoe's icon 14 is img_head_15.
        Assert.Same(UiLibrary.Current.FindPicture("ui://Common/img_head_15"), Rows(bo)[0].comIcon.gloadIcon.Picture);

        // Over the play screen, CONTINUE only leads back.
        bo.Tap("btnClaim");
        Assert.Equal(WindowId.Complete, bo.TopWindow);

        // 15 June 2026 is a Monday. The server and both games see the jump at once, since they
        // read the same clock.
        _clock.SetLocalNow(new DateTime(2026, 6, 15, 6, 0, 1));
        ClaimAward(bo, 400);
        zoe.Tap("gLoadBack");
        ClaimAward(zoe, 600);

        await server.StopAsync();
        zoe.OpenLeaderboard();
        Assert.Equal(GameText.TOURNAMENT_NO_WEB_MESSAGE, zoe.TextOf("txtMessage"));
    }

    /// <returns>The medals that the level should have earned: one for each word.</returns>
    private static int PlayLevel(GameDriver game, int bonusWords)
    {
        game.StartLevel();
        // Counted before anything is spelled, because a word leaves OpenWords once it is accepted.
        var medals = game.OpenWords.Length + bonusWords;
        Array.ForEach(game.BonusWords[..bonusWords], game.Spell);
        game.SolveLevel();
        game.WaitUntil(() => game.CanTap("Complete/btnDone"), "the level's result");
        return medals;
    }

    private static void SetProfile(GameDriver game, string nickname, int icon)
    {
        game.OpenLeaderboard();
        game.FillInProfile(nickname, icon);
        game.Tap("UserInfo/btnDone");
        game.WaitUntilGone(WindowId.UserInfo);
    }

    private static void ClaimAward(GameDriver game, int award)
    {
        // Read before the leaderboard opens, so that the final sum covers whatever the claim pays.
        var coins = game.Coins;
        game.OpenLeaderboard();
        Assert.Equal(("CLAIM &", GameText.TOURNAMENT_NEXT_WEEK_CONTENT), (game.TextOf("btnClaim"), game.TextOf("txtContent")));
        game.Tap("btnClaim");
        game.WaitUntilGone(WindowId.Tournament);
        game.Wait(seconds: 1);

        Assert.Equal((coins + award, WindowId.Complete), (game.Coins, game.TopWindow));
        Assert.Equal("Result", game.TextOf("Complete/txtCountDown"));
    }

    /// <summary>
    /// Sorted by height on the screen, so the rows come in the order a player sees, whatever the
    /// order of the children.
    /// </summary>
    private static UIComRankingItem[] Rows(GameDriver game) =>
        [.. game.Find<ListView>("listRank").Children.OfType<UIComRankingItem>().OrderBy(row => row.Y)];

    private static string Describe(UIComRankingItem row) =>
        $"{row.txtRank.Text} {row.txtName.Text} {row.comScore.txtCount.Text} {row.comAward.txtCount.Text}";
}
