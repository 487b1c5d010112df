namespace Vorlane.ServerBench;

/// <summary>How one request went. The status is 0 when no reply came.</summary>
internal readonly record struct Sample(string Kind, double Milliseconds, bool Succeeded, int Status);
