namespace Vorlane.WebService.Protocol;

/// <summary>A request that has found its route.</summary>
/// <param name="BaseAddress">The service's address as this client knows it, ending in "/".</param>
/// <param name="FileName">What follows the route of a folder, unchecked; empty on other routes.</param>
/// <param name="Client">As <see cref="ServiceRequest.Client"/>.</param>
internal sealed record Call(string BaseAddress, string FileName, ReadOnlyMemory<byte> Body, string Client);
