using System.Net;

namespace Vorlane.WebService;

/// <summary>An HTTP reply, however it will leave.</summary>
public sealed record ServiceReply(HttpStatusCode Status, string MediaType, byte[] Body);
