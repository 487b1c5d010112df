namespace Vorlane.Engine;

/// <summary>What a run takes from the outside world: the disk, time and chance.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }

    public required string ResourceFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Whether a write waits for the storage device, so that it also survives a power cut.</summary>
    public bool FlushToDevice { get; init; } = true;

    /// <summary>Hears the log from its first entry, which may come while the run is being created.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}
