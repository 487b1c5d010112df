/*
 * Checks what reaches the analytics services when the game logs an event, starts up or learns its
 * install attribution. Events are read back from the journal that ServiceRun exposes, and posted
 * requests from a stub that takes the place of the network.
 */
using System.Web;
using Kestor_Analytics;

namespace Vorlane.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void EachServiceGetsAnEventOnceItIsReadyAndInItsOwnForm()
    {
        var tokens = new Dictionary<string, string> { [AnalyticKey.LEVEL_CLEAR] = "abc123" };
        using var game = new ServiceRun(new GameSettings { AttributionEventTokens = tokens });
        // Logged before the services start, this event reaches the engine alone, and it is not
        // sent to the others afterwards.
        AnalyticManager.Inst.LogEvent(AnalyticKey.LEVEL_START);
        game.StartServices();
        AnalyticManager.Inst.LogEvent(AnalyticKey.LEVEL_CLEAR, AnalyticKey.KEY_MODE, "daily", AnalyticKey.KEY_LEVEL, 12);

        // The engine and social services keep the level as the number 12, while mobile and
        // attribution get it as text. Attribution also gets the configured token in place of the
        // event name.
        const string asValues = """{"mode":"daily","level":12}""";
        const string asTexts = """{"mode":"daily","level":"12"}""";
        Assert.Equal(
            [
                ("engine", "Level_start", "{}"),
                ("mobile", "Level_clear", asTexts),
                ("social", "Level_clear", asValues),
                ("engine", "Level_clear", asValues),
                ("attribution", "abc123", asTexts),
            ],
            game.Journal);
    }

    [Fact]
    public void ATestBuildSendsNoEventButStillReportsItsInstallOnce()
    {
        using var game = new ServiceRun(new GameSettings { Production = false });
        game.StartServices();
        AnalyticManager.Inst.LogEvent(AnalyticKey.LEVEL_CLEAR);
        game.KillAndRelaunch();
        game.StartServices();

        Assert.Empty(game.Journal);
        // The services start twice, on either side of a relaunch, and the message must still be
        // found exactly once.
        Assert.Single(game.Logged, "网络调试————返回归因成功");
    }

    [Fact]
    public void AChangedAttributionIsPostedWithOnlyItsFilledAttributes()
    {
        using var game = new ServiceRun(new GameSettings { ReferrerEndpoint = "https://logs.example.test" });
        var requests = game.Answer(_ => ServiceRun.Reply("{}"));
        game.StartServices();
        // The callback is raised from a worker thread, so Settle has to wait for that job as well
        // as for the request it leads to.
        Loom.RunAsync(() =>
            AnalyticHelper.Inst.AttributionChangedCallback(new InstallAttribution { AdId = "7", Network = "a&b" }));
        game.Settle();

        var form = HttpUtility.ParseQueryString(requests[^1].Body);
        Assert.Equal("https://logs.example.test/packageLog/installreferrer.php", requests[^1].Address);
        Assert.Equal(GameSettings.Current.PackageId, form["packagename"]);
        // Only the two filled attributes appear, network first although AdId is set first above.
        // The value "a&b" comes through whole only if the form was encoded, since a bare ampersand
        // would end the field.
        Assert.Equal(AndroidUtils.GetUUID() + """_{"keys":["network","adid"],"values":["a&b","7"]}""", form["referrer"]);
    }
}
