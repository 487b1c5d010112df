/*
 * Checks what NetworkTool hands back for good, bad and missing replies, and the exact text of the
 * requests it sends. Most tests put a stub in place of the network, while the silent server is a
 * real socket. Post goes through ServiceRun.Ask, which demands exactly one answer, so a failure
 * must still call back, with null, and must do so once.
 */
using System.Net;
using System.Net.Sockets;

namespace Vorlane.Game.Tests.Services;

public sealed class NetworkToolTests
{
    /// <summary>
    /// The first row has a good body, so its status alone makes it unusable. The last is
    /// well-formed in outline, but its raw string keeps the escape for the JSON reader, and a lone
    /// surrogate is not valid text.
    /// </summary>
    public static TheoryData<string, HttpStatusCode> Failures => new()
    {
        { """{"result":true}""", HttpStatusCode.NotFound },
        { """{"result":false,"message":"Too many requests from this network; wait a while."}""", HttpStatusCode.TooManyRequests },
        { "<html>Sign in to use this network</html>", HttpStatusCode.OK },
        { "", HttpStatusCode.OK },
        { "[true]", HttpStatusCode.OK },
        { """{"result":true,"message":"\ud800"}""", HttpStatusCode.OK },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AnUnusableReplyCallsBackWithNothing(string body, HttpStatusCode status)
    {
        using var game = new ServiceRun();
        game.Answer(_ => ServiceRun.Reply(body, status));
        Assert.Null(Post(game, "https://example.test/"));
    }

    [Fact]
    public void SoDoADeadServerAnEndlessReplyAndAnAddressThatIsNotOfTheWeb()
    {
        using var game = new ServiceRun();
        game.Answer(_ => throw new HttpRequestException("Connection refused"));
        Assert.Null(Post(game, "https://example.test/"));

        // White space after a JSON value is legal, so only the length, over 2 MiB, can make this
        // reply unusable.
        var requests = game.Answer(_ => ServiceRun.Reply("""{"result":true}""" + new string(' ', 2 << 20)));
        Assert.Null(Post(game, "https://example.test/"));
        Assert.Null(Post(game, "file:///etc/passwd"));
        // One request for two posts: the file address was turned down before it reached the
        // handler.
        Assert.Single(requests);
    }

    [Fact]
    public void SoDoesAServerThatAcceptsAndNeverAnswers()
    {
        using var game = new ServiceRun();
        using var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        // The listener never accepts or replies, so the call ends only when this patience runs
        // out; 50 milliseconds keeps the test short.
        game.Platform.Web.Patience = TimeSpan.FromMilliseconds(50);

        Assert.Null(Post(game, $"http://{server.LocalEndpoint}/"));
    }

    [Fact]
    public void RepliesArriveOnTheMainThreadWithDefaultsForWhatIsMissingOrMistyped()
    {
        using var game = new ServiceRun();
        // The number 7 stands where text is expected: message falls back to null while result
        // keeps its value.
        game.Answer(_ => ServiceRun.Reply("""{"result":true,"message":7}"""));
        // The thread is checked inside the callback, as that is the code whose thread matters.
        var seen = game.Ask<(bool?, string?, bool)>(answer => NetworkTool.SendPostRequest(
            "https://example.test/", "{}", reply => answer((reply?.result, reply?.message, Core.Inst.IsMainThread))));
        Assert.Equal((true, null, true), seen);
    }

    [Fact]
    public void RequestsCarryTheirMembersInOrderAndTheirSignature()
    {
        using var game = new ServiceRun(new GameSettings { ProductionServer = "https://example.test/v1", SigningKey = "key" });
        var requests = game.Answer(_ => ServiceRun.Reply("{}"));
        // Saved before the first request, so that the uid in the expected bodies is known.
        game.Run.Files.TrySave("device-id.txt", "0123456789abcdef0123456789abcdef");

        TournamentController.Inst.RequestAddScore(3);
        game.Settle();
        game.Ask<bool>(answer => TournamentController.Inst.RequestUserInfo("Zoë \"Z\"", 14, answer));

        const string scoreMd5 = "d1b6344d675485df3fdc190d0ccb6872";
        const string uid = "\"uid\":\"0123456789abcdef0123456789abcdef\"";
        // Whole bodies are compared as text, so member order and escaping count too: ë stays as it
        // is and quotes get a backslash. In these strings {{{uid}} is a literal brace followed by
        // the inserted uid.
        Assert.Equal(
            [
                ("https://example.test/v1/championship/score",
                    $$"""{{{uid}},"score":3,"time":"-996530457","md5":"{{scoreMd5}}","platform":"android"}"""),
                ("https://example.test/v1/championship/userinfo",
                    $$"""{{{uid}},"name":"Zoë \"Z\"","icon":14,"md5":"f6e27f66dba5f7e0731341364c27fb64"}"""),
            ],
            requests);
    }

    private static NetworkTool.ResponseData? Post(ServiceRun game, string url) =>
        game.Ask<NetworkTool.ResponseData?>(answer => NetworkTool.SendPostRequest(url, "{}", answer));
}
