using Vorlane.WebService;

namespace Vorlane.LocalServices;

/// <summary>
/// Takes each request to the in-process web service or to the network, by its address. Each way is set up by its first
/// request, which is on a worker thread.
/// </summary>
internal sealed class WebRouter : HttpMessageHandler
{
    /// <summary>A name that is reserved never to exist on any network.</summary>
    private const string InProcessHost = "service.vorlane.invalid";

    private const string ServiceFolder = "service";

    private readonly Dictionary<Way, HttpMessageInvoker> _ways = [];
    private readonly GameRun _run;
    private bool _isDisposed;

    public WebRouter(GameRun run, GameSettings settings)
    {
        _run = run;

        // A new Guid is random enough for a key that never leaves the process, and does not load the cryptography library.
        (BaseAddress, SigningKey) = settings.Server is ""
            ? ($"http://{InProcessHost}/", Guid.NewGuid().ToString("N"))
            : (settings.Server.TrimEnd('/') + "/", settings.SigningKey);
    }

    private enum Way
    {
        InProcess,
        Loopback,
        Network,
    }

    public string BaseAddress { get; }

    public string SigningKey { get; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        InvokerFor(request.RequestUri switch
        {
            { Host: InProcessHost } => Way.InProcess,
            { IsLoopback: true } => Way.Loopback,
            _ => Way.Network,
        }).SendAsync(request, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        lock (_ways)
        {
            _isDisposed = true;
            foreach (var invoker in _ways.Values)
            {
                invoker.Dispose();
            }
        }

        base.Dispose(disposing);
    }

    private HttpMessageInvoker InvokerFor(Way way)
    {
        lock (_ways)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            return _ways.GetValueOrDefault(way) ?? (_ways[way] = new HttpMessageInvoker(HandlerFor(way)));
        }
    }

    private HttpMessageHandler HandlerFor(Way way) => way == Way.InProcess
        ? new InProcessHandler(
            new(_run.Files.PathOf(ServiceFolder), SigningKey, _run.Clock.Provider) { OnFault = _run.Log.Exception })
        : new SocketsHttpHandler { UseCookies = false, UseProxy = way == Way.Network };
}
