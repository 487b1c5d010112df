namespace Vorlane.ServerBench;

/// <summary>How one request went.</summary>
internal readonly record struct Sample(string Kind, double Milliseconds, bool Succeeded);
