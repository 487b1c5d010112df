/*
 * Exercises the HTTP server over loopback sockets, with the data folder that the base class
 * prepares. Most tests build the server inside the test process through StartAsync and reach it
 * with an HttpClient or a bare socket. Those that need an exit code, error output or a kill start
 * it as a child process through ServerProcess. Because server and test share the folder, WriteFile
 * can place pictures for it to serve and Rows can count what it stored.
 */
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Vorlane.Server;

namespace Vorlane.WebService.Tests;

public sealed class ServerTests : ServiceTest
{
    [Fact]
    public async Task Picture_addresses_name_the_server_or_the_proxy_before_it()
    {
        WriteFile("backgrounds/Main-0-0.png", "home");
        await using var server = await StartAsync();
        using var client = new HttpClient { BaseAddress = new Uri(server.Urls.Single()) };
        var check = Request.Wallpaper("Main", 0, 0);

        // Fetching the returned address shows that it leads to the picture, not merely that it
        // looks right.
        Assert.Equal("home", await client.GetStringAsync((await check.SendAsync(client)).Url));

        client.DefaultRequestHeaders.Add("X-Forwarded-Proto", "https");
        client.DefaultRequestHeaders.Add("X-Forwarded-Host", "play.invalid");
        // This address is only compared, since a host under .invalid never resolves.
        Assert.Equal("https://play.invalid/backgrounds/Main-0-0.png", (await check.SendAsync(client)).Url);
    }

    [Fact]
    public async Task Raw_requests_reach_no_other_file_and_get_no_server_error()
    {
        // The request line already ends in a line break, so a case can append a header to it; the
        // Host header is added when the case is sent.
        const string post = "POST /championship/score HTTP/1.1\r\n";
        WriteFile("backgrounds/Main-0-0.png", "home");
        WriteFile("backgrounds/notes.txt", "secret");
        // The file lands beside the data folder, just where two steps up from backgrounds lead,
        // and has a picture's name. A server that followed the dots would find it and answer 200.
        var outside = WriteFile("../Main-1-1.png", "secret");
        (string Head, string Body, int Status)[] cases =
        [
            ("GET /backgrounds/Main-0-0.png HTTP/1.1", "", 200),
            ("GET /backgrounds/notes.txt HTTP/1.1", "", 404),
            ("GET /backgrounds/../../Main-1-1.png HTTP/1.1", "", 404),
            ("GET /backgrounds/..%2f..%2fMain-1-1.png HTTP/1.1", "", 404),
            (@"GET /backgrounds/..\..\Main-1-1.png HTTP/1.1", "", 404),
            ($"GET /backgrounds/{Uri.EscapeDataString(outside)} HTTP/1.1", "", 404),
            ("GET /backgrounds/Main-0-0.png%00 HTTP/1.1", "", 400),
            ("GET /service.db HTTP/1.1", "", 404),
            ("OPTIONS * HTTP/1.1", "", 404),
            ("HEAD /config/values HTTP/1.1", "", 405),
            (post + "Transfer-Encoding: chunked", "not a chunk\r\n", 400),
            (post + "Transfer-Encoding: chunked", "ffffffffffff\r\n", 400),
            (post + "Transfer-Encoding: chunked", $"2400\r\n{new string('x', 0x2400)}\r\n0\r\n\r\n", 413),
            (post + "Content-Length: 99999999999", new string('x', 9000), 413),
        ];
        await using var server = await StartAsync();
        var address = new Uri(server.Urls.Single());

        // A bare socket is used because HttpClient would fold the dot segments and would not send
        // broken chunks. Only the status line is read, so it does not matter whether the server
        // keeps the connection open. The last case sends 9000 bytes of a far longer declared body,
        // and must be answered though the rest never comes.
        await Assert.AllAsync(cases, async @case =>
        {
            using var socket = new TcpClient(address.Host, address.Port);
            using var reader = new StreamReader(socket.GetStream());
            await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"{@case.Head}\r\nHost: localhost\r\n\r\n{@case.Body}"));
            Assert.StartsWith($"HTTP/1.1 {@case.Status} ", await reader.ReadLineAsync());
        });
    }

    [Fact]
    public async Task A_network_past_its_limit_is_told_to_wait_and_the_unsigned_form_has_the_lower_limit()
    {
        // An hour is the time that one request comes back in, far beyond this test's.
        string[] limits =
        [
            "--RateLimit:AllPaths:Requests=6", "--RateLimit:AllPaths:Seconds=3600",
            "--RateLimit:InstallReports:Requests=2", "--RateLimit:InstallReports:Seconds=3600",
        ];
        await using var server = await StartAsync(limits);
        using var first = Through(server, "203.0.113.1");
        using var second = Through(server, "203.0.113.2");
        var report = new Request(GameService.InstallReportPath, "packagename=vorlane&referrer=ann");

        // The third report meets the lower limit of 2 and takes nothing from the 6 for all paths:
        // 2 reports and 4 status requests are answered, and the fifth status request is refused.
        int[] statuses = [.. await StatusesAsync(first, report, 3), .. await StatusesAsync(first, Request.Status("ann"), 5)];
        Assert.Equal([200, 200, 429, 200, 200, 200, 200, 429], statuses);
        // This is posted directly because Reply does not carry the response's headers.
        var refusal = await first.PostAsync(report.Path, new StringContent(report.Body));
        Assert.True(refusal.Headers.RetryAfter?.Delta > TimeSpan.FromMinutes(1));
        Assert.Contains("\"result\":false", await refusal.Content.ReadAsStringAsync());

        // Both clients connect from the same machine, so only the forwarded address can give the
        // second one a fresh count.
        statuses = [.. await StatusesAsync(second, report, 3), .. await StatusesAsync(second, Request.Status("bob"), 4)];
        Assert.Equal([200, 200, 429, 200, 200, 200, 200], statuses);

        // An IPv6 host has a /64 of its own to choose addresses from.
        using var host = Through(server, "2001:db8:1:2::7");
        // It shares the first four groups, 2001:db8:1:2, with the host before it, so its request
        // is the seventh of one network and is refused. The neighbour differs in the fourth group
        // and starts anew.
        using var sameHost = Through(server, "2001:db8:1:2:ffff::8");
        using var neighbour = Through(server, "2001:db8:1:3::7");
        statuses =
        [
            .. await StatusesAsync(host, Request.Status("cy"), 6), .. await StatusesAsync(sameHost, Request.Status("cy"), 1),
            .. await StatusesAsync(neighbour, report, 1),
        ];
        Assert.Equal([200, 200, 200, 200, 200, 200, 429, 200], statuses);
        await server.DisposeAsync();
        // Three reports came from this address; the refused one left no row, and the stored source
        // is the forwarded address, not the loopback one.
        Assert.Equal(2, Rows("SELECT count(*) FROM installs WHERE source = '203.0.113.2'"));

        // The service in process answers all.
        Assert.All(await StatusesAsync(Client, report, 20), status => Assert.Equal(200, status));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("clé_partagée")]
    public async Task The_server_does_not_start_without_a_key_in_ASCII(string? key)
    {
        // ServerProgram's assembly is the server itself, whereas Program's is the test assembly,
        // which runs it with a fixed clock.
        using var server = new ServerProcess(typeof(ServerProgram), Options.DataFolder, key);

        // A server that started after all would keep its error output open, so this wait would
        // time out and fail the test.
        var (code, errors) = await server.ExitAsync();

        Assert.Equal(1, code);
        Assert.Contains("VORLANE_SIGNING_KEY", errors);
    }

    [Fact]
    public async Task The_server_does_not_start_with_a_limit_that_makes_no_sense()
    {
        // The key is a valid one, which leaves the limit as the reason to stop.
        using var server = new ServerProcess(typeof(ServerProgram), Options.DataFolder, Request.Key, "--RateLimit:AllPaths:Seconds=0");

        var (code, errors) = await server.ExitAsync();

        Assert.Equal(1, code);
        Assert.Contains("RateLimit:AllPaths:Seconds", errors);
    }

    [Fact]
    public async Task Acknowledged_scores_survive_a_kill_in_the_midst_of_reports()
    {
        const int reportsBeforeKill = 150;
        const string manyPlayersOnOneNetwork = "--RateLimit:AllPaths:Requests=100000";
        // All eight players share the loopback address and would otherwise use up one network's
        // allowance. Program keeps the clock on a Saturday, when scores count.
        using var doomed = new ServerProcess(typeof(Program), Options.DataFolder, Request.Key, manyPlayersOnOneNetwork);
        using var before = new HttpClient { BaseAddress = await doomed.AddressAsync() };
        var acknowledged = await Task.WhenAll(Enumerable.Range(0, 8).Select(ReportUntilKilledAsync));

        using var revived = new ServerProcess(typeof(Program), Options.DataFolder);
        using var after = new HttpClient { BaseAddress = await revived.AddressAsync() };
        Assert.Equal(reportsBeforeKill, acknowledged[0]);
        // Task.WhenAll keeps the order of its tasks, so the index is the player's number.
        foreach (var (player, count) in acknowledged.Index())
        {
            // The report that was under way may or may not have counted; sent again, it counts exactly once.
            Assert.InRange((await Request.Status($"p{player}").SendAsync(after)).Score, count, count + 1);
            // Uid, score and time repeat those of the interrupted report, and so does the
            // signature. For player 0 the total is 150 or 151 before this and 151 after it.
            Assert.Equal(count + 1, (await Request.Score($"p{player}", 1, time: count).SendAsync(after)).Score);
        }

        async Task<int> ReportUntilKilledAsync(int player)
        {
            // The count serves as the time too, which gives each report a signature of its own;
            // equal ones would count once.
            for (var count = 0; ; count++)
            {
                if (player == 0 && count == reportsBeforeKill)
                {
                    // Kill returns once the process has ended, so player 0's next report fails and
                    // its count stays at 150.
                    doomed.Kill();
                }

                try
                {
                    Assert.True((await Request.Score($"p{player}", 1, time: count).SendAsync(before)).Result);
                }
                catch (HttpRequestException)
                {
                    return count;
                }
            }
        }
    }

    /// <summary>
    /// Requests go one after another, so that the place of a 429 in the result shows which request
    /// was refused.
    /// </summary>
    private static async Task<int[]> StatusesAsync(HttpClient client, Request request, int count)
    {
        var statuses = new int[count];
        for (var i = 0; i < count; i++)
        {
            statuses[i] = (await request.SendAsync(client)).Status;
        }

        return statuses;
    }

    /// <summary>A client behind a proxy on the server's machine, which names the address that it serves.</summary>
    private static HttpClient Through(WebApplication server, string address) => new()
    {
        BaseAddress = new Uri(server.Urls.Single()),
        DefaultRequestHeaders = { { "X-Forwarded-For", address } },
    };

    /// <summary>
    /// Port 0 lets the system choose a free port, and Urls names the real one only after the start.
    /// The caller disposes the server.
    /// </summary>
    private async Task<WebApplication> StartAsync(params string[] settings)
    {
        string[] arguments = ["--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=Warning", .. settings];
        var server = ServerHost.Build(Options, arguments);
        await server.StartAsync();
        return server;
    }
}
