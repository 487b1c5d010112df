namespace Vorlane.Driver;

/// <summary>Stands between a game and its web service: it counts the requests, and it can be cut.</summary>
public sealed class Wire : DelegatingHandler
{
    private int _requests;

    public Wire(GameDriver game) : base(game.Platform.Web.Handler) => game.Platform.Web.Handler = this;

    public bool IsCut { get; set; }

    public int Requests => _requests;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref _requests);
        return IsCut ? throw new HttpRequestException("The wire is cut.") : base.SendAsync(request, cancellationToken);
    }
}
