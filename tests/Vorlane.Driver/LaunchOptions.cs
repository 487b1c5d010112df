namespace Vorlane.Driver;

/// <summary>Who launches the game, when, and on what.</summary>
public sealed record LaunchOptions
{
    /// <summary>The level of a player who has seen every tutorial and one-time popup and has had today's gifts; null for a new player.</summary>
    public int? AtLevel { get; init; }

    public int Coins { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>By default, one that starts at <see cref="TestRun.DefaultStart"/>.</summary>
    public VirtualClock? Clock { get; init; }

    public SKSizeI Screen { get; init; } = new(540, 960);

    public GameSettings Settings { get; init; } = new();

    /// <summary>Changes the preferences or the data folder before the first launch.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Whether a launch runs on until the home screen is there.</summary>
    public bool WaitForHome { get; init; } = true;
}
