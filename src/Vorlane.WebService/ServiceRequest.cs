namespace Vorlane.WebService;

/// <summary>An HTTP request, however it arrived.</summary>
/// <param name="Origin">The scheme and host by which the client reached the service, without a closing "/".</param>
/// <param name="Path">The escaped path from its first "/", without the query.</param>
public sealed record ServiceRequest(string Method, string Origin, string Path, Stream Body)
{
    /// <summary>The network that the request came from, which the install reports are shared out by; empty in process.</summary>
    public string Client { get; init; } = "";
}
