using System.Collections.Concurrent;
using System.Net;
using System.Net.Mime;
using System.Text;

namespace Vorlane.Driver;

/// <summary>Stands between a game and its web service: it counts the status requests, and it can be cut or lag.</summary>
public sealed class Wire : DelegatingHandler
{
    private const string StatusPath = "/championship/userchampioninfo";

    private readonly ConcurrentQueue<string> _paths = new();

    public Wire(GameDriver game) : base(game.Platform.Web.Handler) => game.Platform.Web.Handler = this;

    public bool IsCut { get; set; }

    /// <summary>
    /// The countdowns with which the next status requests are answered, one each, as by a service whose clock is behind; 0 says
    /// that no tournament runs.
    /// </summary>
    public ConcurrentQueue<int> LaggingCountdowns { get; } = new();

    /// <summary>The requests for the player's tournament status, without the leaderboard.</summary>
    public int StatusRequests => _paths.Count(static path => path.EndsWith(StatusPath, StringComparison.Ordinal));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri?.AbsolutePath ?? "";
        _paths.Enqueue(path);
        if (IsCut)
        {
            throw new HttpRequestException("The wire is cut.");
        }

        return path.EndsWith(StatusPath, StringComparison.Ordinal) && LaggingCountdowns.TryDequeue(out var countdown)
            ? Task.FromResult(Answer(countdown))
            : base.SendAsync(request, cancellationToken);
    }

    private static HttpResponseMessage Answer(int countdown) => new(HttpStatusCode.OK)
    {
        Content = new StringContent($$"""{"result":true,"countdown":{{countdown}}}""", Encoding.UTF8, MediaTypeNames.Application.Json),
    };
}
