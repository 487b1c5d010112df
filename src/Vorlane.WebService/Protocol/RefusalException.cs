using System.Net;

namespace Vorlane.WebService.Protocol;

/// <summary>Ends a request that is at fault. The message is sent to the client.</summary>
internal sealed class RefusalException(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status { get; } = status;

    public static RefusalException BadRequest(string message) => new(HttpStatusCode.BadRequest, message);
}
