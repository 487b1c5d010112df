using System.Collections.Concurrent;

namespace Vorlane.Driver;

/// <summary>Stands between a game and its web service: it counts the status requests, and it can be cut.</summary>
public sealed class Wire : DelegatingHandler
{
    private readonly ConcurrentQueue<string> _paths = new();

    public Wire(GameDriver game) : base(game.Platform.Web.Handler) => game.Platform.Web.Handler = this;

    public bool IsCut { get; set; }

    /// <summary>The requests for the player's tournament status, without the leaderboard.</summary>
    public int StatusRequests => _paths.Count(static path => path.EndsWith("/championship/userchampioninfo", StringComparison.Ordinal));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        _paths.Enqueue(request.RequestUri?.AbsolutePath ?? "");
        return IsCut ? throw new HttpRequestException("The wire is cut.") : base.SendAsync(request, cancellationToken);
    }
}
