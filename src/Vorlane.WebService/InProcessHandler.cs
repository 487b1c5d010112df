using System.Net.Http.Headers;

namespace Vorlane.WebService;

/// <summary>
/// Lets an <see cref="HttpClient"/> talk to the service under any base address without a socket. Creating one touches no
/// file, requests are served on the thread pool, and disposing it releases the database.
/// </summary>
public sealed class InProcessHandler(ServiceOptions options) : HttpMessageHandler
{
    private readonly GameService _service = new(options);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.Run(() => ServeAsync(request, cancellationToken), cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _service.Dispose();
        }

        base.Dispose(disposing);
    }

    private async Task<HttpResponseMessage> ServeAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var address = request.RequestUri ?? throw new InvalidOperationException("The request has no address.");
        var body = request.Content is { } content ? await content.ReadAsStreamAsync(cancellation) : Stream.Null;
        var origin = address.GetLeftPart(UriPartial.Authority);
        var reply = await _service.HandleAsync(new(request.Method.Method, origin, address.AbsolutePath, body), cancellation);
        return new HttpResponseMessage(reply.Status)
        {
            RequestMessage = request,
            Content = new ByteArrayContent(reply.Body) { Headers = { ContentType = new MediaTypeHeaderValue(reply.MediaType) } },
        };
    }
}
