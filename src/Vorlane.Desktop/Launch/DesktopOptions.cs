namespace Vorlane.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record DesktopOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vorlane");

    /// <summary>The folder that holds "Pictures/Screenshots/".</summary>
    public string SharedStorageRoot { get; init; } = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>Not set: 9:16, as large as suits the display.</summary>
    public SKSizeI? WindowSize { get; init; }

    public bool TestMode { get; init; }

    public string? Server { get; init; }

    /// <summary>The settings with these options laid over them.</summary>
    /// <exception cref="LaunchException">The game cannot start with the result.</exception>
    public GameSettings ApplyTo(GameSettings settings)
    {
        settings = settings with
        {
            Production = settings.Production && !TestMode,
            ProductionServer = Server ?? settings.ProductionServer,
            TestServer = Server ?? settings.TestServer,
            SharedStorageRoot = SharedStorageRoot,
        };
        return settings.FindProblem() is { } problem ? throw new LaunchException(problem) : settings;
    }
}
