using System.Globalization;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Home;

/// <summary>A relaunch changes neither where PLAY leads nor what that level and the level in progress hold.</summary>
public sealed class RelaunchTests
{
    /// <summary>
    /// Each story is told by the player, a word at a time: "play" is PLAY on the home screen, a number opens that level from
    /// the map, "word" spells one open answer, "buy" shows a letter with the bulb, "finish" spells the rest, "daily" finds a
    /// word in today's puzzle and "kill" ends the game and starts it again. A story may end on the level-complete screen.
    /// </summary>
    [Theory]
    [InlineData(4, "1 word", false)]
    [InlineData(4, "play buy 1 word", false)]
    [InlineData(4, "play buy 1 word", true)]
    [InlineData(4, "play buy 1", false)]
    [InlineData(4, "2 word 1 word", false)]
    [InlineData(4, "play buy 2 word 1 word", false)]
    [InlineData(4, "play buy 2 finish 1 word", false)]
    [InlineData(4, "play buy 2 word 1 finish", false)]
    [InlineData(4, "2 finish kill 2", false)]
    [InlineData(2000, "play finish 1999 word 1998 word", false)]
    [InlineData(10, "play buy 1 word daily", false)]
    public void PlayLeadsWhereItDidBeforeTheRelaunch(int reached, string story, bool quit)
    {
        var expected = Lead(reached, story, relaunch: null);
        var seen = Lead(reached, story, relaunch: quit ? game => game.QuitAndRelaunch() : game => game.KillAndRelaunch());
        Assert.Equal(expected, seen);
    }

    /// <summary>Tells the story, relaunches if asked, and gives what PLAY and then the map's level in progress open.</summary>
    private static (State Play, State? InProgress) Lead(int reached, string story, Action<GameDriver>? relaunch)
    {
        // The day's cookies are done, so that no cookie waits at the end of a new level.
        using var game = GameDriver.Launch(atLevel: reached, coins: 200, prepare: () => StoredProgress.Cookies(opened: 2));
        foreach (var step in story.Split(' '))
        {
            if (step != "kill")
            {
                LeaveCompleteScreen(game);
            }

            Tell(game, step);
        }

        game.Wait(seconds: 1);
        relaunch?.Invoke(game);
        if (game.Windows.Contains(WindowId.Complete))
        {
            LeaveCompleteScreen(game);
        }
        else
        {
            GoHomeAndPlay(game);
        }

        var play = State.Of(game);
        var ahead = GameModel.Inst.LastLevelCompleted ? (int?)null : GameModel.Inst.HighestLevelNumber;
        if (ahead is not { } number || number == play.Level)
        {
            return (play, null);
        }

        game.OpenFromMap(number);
        return (play, State.Of(game));
    }

    private static void Tell(GameDriver game, string step)
    {
        switch (step)
        {
            case "play":
                GoHomeAndPlay(game);
                break;
            case "word":
                game.Spell(game.OpenWords[0]);
                game.Wait(seconds: 1);
                break;
            case "buy":
                var coins = game.Coins;
                game.Tap("btnHint");
                game.Wait(seconds: 2);
                Assert.True(game.Coins < coins);
                break;
            case "finish":
                game.SolveLevel();
                game.WaitFor(WindowId.Complete);
                break;
            case "kill":
                game.KillAndRelaunch();
                break;
            case "daily":
                game.OpenMenu();
                game.Tap("Pause/btnDaily");
                game.WaitFor(WindowId.Daily);
                game.TapWhenReady("Daily/btnPlay");
                game.WaitForTiles();
                Assert.True(GameCfg.Inst.DailyState);
                game.Spell(game.OpenWords[0]);
                game.Wait(seconds: 1);
                break;
            default:
                game.OpenFromMap(int.Parse(step, CultureInfo.InvariantCulture));
                break;
        }
    }

    private static void GoHomeAndPlay(GameDriver game)
    {
        if (game.Windows.Contains(WindowId.Game))
        {
            game.OpenMenu();
            game.Tap("Pause/btnHome");
            game.WaitUntilGone(WindowId.Pause);
        }

        game.TapWhenReady("Home/btnPlay");
        game.WaitForTiles();
    }

    /// <summary>Goes on from the level-complete screen, if it is open, to the next level or, after the last, home.</summary>
    private static void LeaveCompleteScreen(GameDriver game)
    {
        if (game.Windows.Contains(WindowId.Complete))
        {
            game.LeaveCompleteScreen();
            game.WaitUntil(() => game.Windows is [.., WindowId.Home] || game.IsShown("Game/hlLetters"), "the next level or home");
            if (game.Windows.Contains(WindowId.Game))
            {
                game.WaitForTiles();
            }
        }
    }

    private sealed record State(int Level, int Coins, string Words, string Cells)
    {
        public static State Of(GameDriver game) => new(
            game.Level.GameLevelNumber,
            game.Coins,
            string.Join(' ', game.OpenWords),
            string.Concat(game.Cells.Select(cell => cell.IsRevealed ? 'R' : cell.HasCoin ? 'C' : '.')));
    }
}
