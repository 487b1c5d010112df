using System.Net;
using Vorlane.WebService.Protocol;

namespace Vorlane.WebService;

/// <summary>An HTTP reply, however it will leave.</summary>
public sealed record ServiceReply(HttpStatusCode Status, string MediaType, byte[] Body)
{
    /// <summary>A refusal of the same form as the service's own: "result" false, and the reason in "message".</summary>
    public static ServiceReply Refusal(HttpStatusCode status, string message) => Replies.Failure(status, message);
}
