namespace Vorlane.Game.Services;

/// <summary>Where an install came from. The service fills in what it knows.</summary>
public sealed record InstallAttribution
{
    public string? TrackerName { get; init; }

    public string? TrackerToken { get; init; }

    public string? Network { get; init; }

    public string? Campaign { get; init; }

    public string? AdGroup { get; init; }

    public string? Creative { get; init; }

    public string? ClickLabel { get; init; }

    public string? AdId { get; init; }
}
