namespace Vorlane.Game.Framework;

/// <summary>
/// The build settings, which the host provides before the first scene loads. An empty text means "not set". The defaults
/// make a production game from which nothing leaves the machine.
/// </summary>
public sealed partial record GameSettings
{
    /// <summary>The settings that the host has provided, or else the defaults.</summary>
    public static GameSettings Current => Run.Single<GameSettings>();

    public string Version { get; init; } = typeof(GameSettings).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public string PackageId { get; init; } = "com.ferrow.vorlane";

    /// <summary>False for the test build, which has the developer tools and sends no analytics.</summary>
    public bool Production { get; init; } = true;

    /// <summary>Whether a test build shows the developer console.</summary>
    public bool UseTestMode { get; init; } = true;

    /// <summary>Whether a test build pretends that a tournament runs and that an award waits.</summary>
    public bool OnTournament { get; init; }

    /// <summary>The web service's base address in production: HTTPS, or loopback. Not set: the service runs in process.</summary>
    public string ProductionServer { get; init; } = "";

    /// <summary>The web service's base address in a test build. Not set: the service runs in process.</summary>
    public string TestServer { get; init; } = "";

    /// <summary>The key shared with the server. The in-process service needs none.</summary>
    public string SigningKey { get; init; } = "";

    /// <summary>The base address that takes install-referrer reports. Not set: the web service takes them.</summary>
    public string ReferrerEndpoint { get; init; } = "";

    /// <summary>Not set: the page that ships with the game.</summary>
    public string PrivacyUrl { get; init; } = "";

    /// <summary>Not set: the page that ships with the game.</summary>
    public string TermsUrl { get; init; } = "";

    /// <summary>The page that rating, sharing and updating lead to.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>The folder that holds "Pictures/Screenshots/". Not set: the data folder.</summary>
    public string SharedStorageRoot { get; init; } = "";

    public string AdGameId { get; init; } = "1000001";

    public string BannerPlacementId { get; init; } = "banner";

    public string InterstitialPlacementId { get; init; } = "interstitial";

    public string VideoPlacementId { get; init; } = "video";

    public string LevelVideoPlacementId { get; init; } = "level-video";

    public string AttributionAppToken { get; init; } = "vorlanelocal";

    /// <summary>Event name to attribution token. An attributed event that is not listed has a built-in token.</summary>
    public IReadOnlyDictionary<string, string> AttributionEventTokens { get; init; } = new Dictionary<string, string>();

    /// <summary>The base address that applies to this build.</summary>
    public string Server => Production ? ProductionServer : TestServer;

    /// <summary>Leaves the key out, so that it cannot end up in a log.</summary>
    public override string ToString() => $"{PackageId} {Version} ({(Production ? "production" : "test")})";
}
