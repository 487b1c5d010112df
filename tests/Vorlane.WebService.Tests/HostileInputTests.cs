/*
 * Sends the service requests that are incomplete, altered or garbled, and checks that they are
 * refused with a fitting status and reason and leave the stored scores alone. The sound requests
 * in the static fields are the templates: one test derives a table of named faults from them, the
 * other overwrites random bytes of their bodies.
 */
using System.Text;

namespace Vorlane.WebService.Tests;

public sealed class HostileInputTests : ServiceTest
{
    private static readonly Request Score = Request.Score("ann", 5, time: 1);
    private static readonly Request Profile = Request.Profile("ann", "Eve", 2);

    /// <summary>
    /// Static fields are initialised in the order they are written, so Score and Profile must stand
    /// above this array, or it would hold nulls.
    /// </summary>
    private static readonly Request[] SoundRequests =
    [
        Score, Profile, Request.Status("ann"), Request.Leaderboard("ann"), Request.Claim("ann"), Request.Wallpaper("Main", 0, 0),
    ];

    /// <summary>
    /// A score changed to 6 is well formed but no longer fits its signature, hence 403, while a
    /// value of the wrong type gives 400. The score (1L &lt;&lt; 32) + 5 would become 5 if cut to
    /// 32 bits, and the body with "score" put in twice must be refused rather than one of the two
    /// picked.
    /// </summary>
    [Fact]
    public async Task A_bad_request_is_told_why_and_changes_nothing()
    {
        (Request Request, int Status, string Reason)[] cases =
        [
            .. SoundRequests.Select(request => (request.With("md5", new string('0', 32)), 403, "signature")),
            (Score.With("md5", ""), 403, "signature"),
            (Score.With("score", 6), 403, "signature"),
            (Score.Without("md5"), 400, "'md5' is missing"),
            (Score.Without("time"), 400, "'time' is missing"),
            (Score.Without("platform"), 400, "'platform' is missing"),
            (Score.With("score", "5"), 400, "'score'"),
            (Score.With("score", 5.5), 400, "'score'"),
            (Score.With("score", (1L << 32) + 5), 400, "'score'"),
            (Score.With("time", 1), 400, "'time'"),
            (Score.With("uid", null), 400, "'uid'"),
            (Request.Score("ann", 0), 400, "1 to 200"),
            (Request.Score("ann", 201), 400, "1 to 200"),
            (Request.Score("", 5), 400, "'uid'"),
            (Request.Score("änn", 5), 400, "'uid'"),
            (Request.Profile("ann", "Eve", -1), 400, "0 to 14"),
            (Request.Profile("ann", "Eve", 15), 400, "0 to 14"),
            (Request.Profile("ann", new string('e', 25), 2), 400, "'name'"),
            (Request.Profile("ann", "E\nve", 2), 400, "'name'"),
            (Request.Profile("ann", "E\u0085ve", 2), 400, "'name'"),
            .. new[] { "   ", "\u200B\u2060", " \u3164\u2800 ", "\uFE0F\U000E0041", "\u202Eolleh", "Eve\u2067", "\u202AEve\u202C", "\u0301\u0308", " \u0E34\u20DD ", "\uFFF9\uFFFA\uFFFB\uFFFC" }
                .Select(name => (Request.Profile("ann", name, 2), 400, "'name'")),
            (Request.Wallpaper("../Main", 0, 0), 400, "'type'"),
            (Profile with { Body = Profile.Body.Replace("Eve", @"\ud800") }, 400, "'name'"),
            (Profile with { Body = Profile.Body.Replace("icon", @"\ud800") }, 400, "JSON object"),
            (Score with { Body = Score.Body.Replace("{", """{"score":200,""") }, 400, "JSON object"),
            (Score with { Body = "" }, 400, "JSON object"),
            (Score with { Body = "[]" }, 400, "JSON object"),
            (Score with { Body = new string('[', 8000) }, 400, "JSON object"),
            (Score.With("padding", new string('x', 9000)), 413, "8192 bytes"),
            (Score with { Path = "mychampionship/score" }, 404, "no such path"),
            (Score with { Path = "config/values" }, 405, "GET"),
            (new Request("packageLog/installreferrer.php", "packagename=a"), 400, "'referrer' is missing"),
        ];
        // Stores something first, so that the leaderboard compared before and after has a score
        // that a wrongly accepted request could change.
        await Send(Request.Score("ann", 3));
        var before = await Send(Request.Leaderboard("ann"));

        await Assert.AllAsync(cases, async @case =>
        {
            var reply = await Send(@case.Request);
            Assert.Equal((@case.Status, false), (reply.Status, reply.Result));
            Assert.Contains(@case.Reason, reply.Message);
        });

        Assert.Equal(before, await Send(Request.Leaderboard("ann")));
        // The unaltered request is still accepted, and 3 + 5 = 8 shows that none of its altered
        // copies was added.
        Assert.Equal(8, (await Send(Score)).Score);
    }

    [Fact]
    public async Task Garbled_bytes_never_fault_the_service()
    {
        // The fixed seed repeats the same bytes in each run, so a failure can be reproduced.
        var random = new Random(9);
        for (var round = 0; round < 3000; round++)
        {
            var request = SoundRequests[round % SoundRequests.Length];
            var body = Encoding.UTF8.GetBytes(request.Body);
            // Overwrites one or two bytes, as the upper bound 3 is exclusive. The start is at most
            // Length - 2, so the span never runs past the end.
            random.NextBytes(body.AsSpan(random.Next(body.Length - 1), random.Next(1, 3)));

            using var response = await Client.PostAsync(request.Path, new ByteArrayContent(body));

            // 200 is allowed because the random bytes can equal the old ones. On failure the
            // message gives the body in hex, since it may not be readable text.
            Assert.True((int)response.StatusCode is 200 or 400 or 403, Convert.ToHexString(body));
        }
    }
}
