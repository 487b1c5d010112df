namespace Vorlane.ServerBench;

/// <summary>A request to send, and what its reply must look like to count as served.</summary>
internal sealed record Errand(string Kind, Request Request, Func<Reply, bool> IsRight);
