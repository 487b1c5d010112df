/*
 * Builds the game's settings in one pass: Read turns the file into a JSON object, a SettingSource
 * combines it with the environment lookup, and Load asks that source for each setting by key,
 * falling back to the default where the answer is null. Failures in reading or parsing the file
 * surface as LaunchException, whose message names the path.
 */
using System.Text.Json;

namespace Vorlane.Desktop;

/// <summary>Reads the build settings from their file and from the environment, which wins. See docs/settings.md.</summary>
public static class SettingsFile
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Anchored to the program's own folder, so the directory that the game is launched from does
    /// not matter.
    /// </summary>
    public static string BesideProgram => Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>A setting that is given nowhere keeps its default. The file need not exist.</summary>
    /// <exception cref="LaunchException">The file cannot be read, or a setting is unknown or of the wrong kind.</exception>
    public static GameSettings Load(string path, Func<string, string?> environment)
    {
        var source = new SettingSource(path, Read(path), environment);
        // Supplies the fallbacks explicitly, because assigning a null answer in the initializer
        // below would overwrite the property's own default.
        var defaults = new GameSettings();
        var settings = new GameSettings
        {
            Production = source.Flag("production") ?? defaults.Production,
            UseTestMode = source.Flag("useTestMode") ?? defaults.UseTestMode,
            OnTournament = source.Flag("onTournament") ?? defaults.OnTournament,
            ProductionServer = source.Text("productionServer") ?? defaults.ProductionServer,
            TestServer = source.Text("testServer") ?? defaults.TestServer,
            SigningKey = source.Text("signingKey") ?? defaults.SigningKey,
            ReferrerEndpoint = source.Text("referrerEndpoint") ?? defaults.ReferrerEndpoint,
            PrivacyUrl = source.Text("privacyUrl") ?? defaults.PrivacyUrl,
            TermsUrl = source.Text("termsUrl") ?? defaults.TermsUrl,
            StoreUrl = source.Text("storeUrl") ?? defaults.StoreUrl,
            PackageId = source.Text("packageId") ?? defaults.PackageId,
            AdGameId = source.Text("adGameId") ?? defaults.AdGameId,
            BannerPlacementId = source.Text("bannerPlacementId") ?? defaults.BannerPlacementId,
            InterstitialPlacementId = source.Text("interstitialPlacementId") ?? defaults.InterstitialPlacementId,
            VideoPlacementId = source.Text("videoPlacementId") ?? defaults.VideoPlacementId,
            LevelVideoPlacementId = source.Text("levelVideoPlacementId") ?? defaults.LevelVideoPlacementId,
            AttributionAppToken = source.Text("attributionAppToken") ?? defaults.AttributionAppToken,
            AttributionEventTokens = source.Table("attributionEventTokens") ?? defaults.AttributionEventTokens,
        };
        // Must follow all the lookups above, since a key that has not been asked for yet would
        // count as unknown.
        source.RefuseUnread();
        return settings;
    }

    private static JsonElement Read(string path)
    {
        try
        {
            // A missing file is read as an empty object, but an existing empty file is invalid
            // JSON and is refused.
            var file = JsonElement.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}", Lenient);
            // Valid JSON can still be an array, a number or null, none of which can be searched by
            // key.
            return file.ValueKind == JsonValueKind.Object ? file : throw new LaunchException($"{path} must hold one JSON object.");
        }
        catch (JsonException fault)
        {
            throw new LaunchException($"{path} is not valid JSON at line {fault.LineNumber + 1}.");
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            throw new LaunchException($"{path} cannot be read: {fault.Message}");
        }
    }
}
