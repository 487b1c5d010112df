using System.Collections.Concurrent;
using System.Net;
using System.Net.Mime;
using System.Text;

namespace Vorlane.Driver;

/// <summary>Stands between a game and its web service: it keeps what was sent, and it can be cut or lag.</summary>
public sealed class Wire : DelegatingHandler
{
    private const string StatusPath = "/championship/userchampioninfo";

    private readonly ConcurrentQueue<(string Path, string Body)> _sent = new();

    public Wire(GameDriver game) : base(game.Platform.Web.Handler) => game.Platform.Web.Handler = this;

    public bool IsCut { get; set; }

    /// <summary>
    /// The countdowns with which the next status requests are answered, one each, as by a service whose clock is behind; 0 says
    /// that no tournament runs.
    /// </summary>
    public ConcurrentQueue<int> LaggingCountdowns { get; } = new();

    /// <summary>The requests for the player's tournament status, without the leaderboard.</summary>
    public int StatusRequests => Sent(StatusPath).Count();

    /// <summary>The bodies of the requests to a path, such as "/championship/userinfo", in the order sent.</summary>
    public IEnumerable<string> Sent(string path) =>
        _sent.Where(sent => sent.Path.EndsWith(path, StringComparison.Ordinal)).Select(static sent => sent.Body);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri?.AbsolutePath ?? "";

        // Read from the content's buffer, which the service reads afresh.
        _sent.Enqueue((path, request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken)));
        if (IsCut)
        {
            throw new HttpRequestException("The wire is cut.");
        }

        return path.EndsWith(StatusPath, StringComparison.Ordinal) && LaggingCountdowns.TryDequeue(out var countdown)
            ? Answer(countdown)
            : await base.SendAsync(request, cancellationToken);
    }

    private static HttpResponseMessage Answer(int countdown) => new(HttpStatusCode.OK)
    {
        Content = new StringContent($$"""{"result":true,"countdown":{{countdown}}}""", Encoding.UTF8, MediaTypeNames.Application.Json),
    };
}
