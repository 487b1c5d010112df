/*
 * Checks the in-game log console: when it is active, how many messages it keeps and how a filter
 * acts. Launch starts a game with the given settings without waiting for home and steps one frame.
 * The tests then log through Run.Log and read either the stored messages or the rows on the
 * screen.
 */
using UI.Console;
using Vorlane.Driver;
using Vorlane.Game.Framework.Util;
using Vorlane.Toolkit;

namespace Vorlane.Game.Tests.Framework;

public class ConsoleTests
{
    private static Log Console => Run.Scene.Find<Log>()!;

    /// <summary>
    /// Either setting alone shuts the console off: production overrules test mode, and outside
    /// production the switch still decides.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ItNeitherShowsNorCollectsInProductionOrWhenSwitchedOff(bool production, bool useTestMode)
    {
        using var game = Launch(new GameSettings { Production = production, UseTestMode = useTestMode });
        Run.Log.Info("unseen");
        game.Step();
        Assert.False(game.IsShown("btnShowLog"));
        Assert.Empty(Console.messages);
    }

    [Fact]
    public void ItKeepsTheLatestHundredMessagesFromAnyThread()
    {
        using var game = Launch(new GameSettings { Production = false });
        var log = Run.Log;

        // The replies to the launch's requests are logged on the workers that read them, which would come last.
        Assert.True(Loom.Current.WaitForWorkers(TimeSpan.FromMinutes(1)));
        // Pool threads that help with the loop do not inherit this test's execution context, so
        // the logger is fetched beforehand and captured.
        using (ExecutionContext.SuppressFlow())
        {
            Parallel.For(0, 1000, number => log.Info($"line {number}"));
        }

        game.AllowError("broken");
        log.Exception(new InvalidOperationException("broken"));
        // Of the 1000 lines and the one exception, the last 100 entries remain: 99 lines, then the
        // exception.
        var messages = Console.messages.ToArray();
        Assert.Equal(100, messages.Length);
        Assert.StartsWith("[12:00:00]InvalidOperationException: broken\nSystem.", messages[^1].logString);
    }

    [Fact]
    public void AFilterHidesItsKindUntilItIsSwitchedOnAgain()
    {
        using var game = Launch(new GameSettings { Production = false });
        game.Tap("btnShowLog");
        Run.Log.Info("news");
        Run.Log.Warn("careful");
        game.Step();

        // Looks the rows up afresh on each call, since a filter changes them.
        IEnumerable<string> Rows() =>
            game.Find<ListView>("listMessages").Children.OfType<UIComMessage>().Select(row => row.txtMessage.Text);

        game.Tap("btnWarn");
        Assert.Contains("news", Rows());
        Assert.DoesNotContain("careful", Rows());
        // Filtering only hides: the warning returns without being logged again.
        game.Tap("btnWarn");
        Assert.Contains("careful", Rows());
    }

    private static GameDriver Launch(GameSettings settings)
    {
        var game = GameDriver.Launch(new LaunchOptions { Settings = settings, WaitForHome = false });
        game.Step();
        return game;
    }
}
