/*
 * Tests how settings are put together from defaults, the JSON file beside the program and
 * environment variables, in rising priority. The tests pass SettingsFile.Load a function in place
 * of the real environment, so variables of the machine cannot affect them. One test walks the
 * properties of GameSettings by reflection, so a new setting fails until it is shipped, documented
 * and readable from its variable.
 */
using System.Text.Json;

namespace Vorlane.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// The call creates the file as well. xUnit makes a new instance for each test case, so cases
    /// do not share it.
    /// </summary>
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void TheShippedFileHoldsTheDefaultsAndAMissingOneChangesNothing()
    {
        Assert.True(File.Exists(SettingsFile.BesideProgram));
        // The function returns null for each name, which means that no variable is set.
        Assert.Equivalent(new GameSettings(), SettingsFile.Load(SettingsFile.BesideProgram, _ => null), strict: true);
        Assert.Equivalent(new GameSettings(), SettingsFile.Load(_file + ".missing", _ => null), strict: true);
    }

    [Fact]
    public void EverySettingIsShippedDocumentedAndReadFromItsVariable()
    {
        var shipped = File.ReadAllText(SettingsFile.BesideProgram);
        var documented = File.ReadAllText(Path.Combine(Repository.Root, "docs", "settings.md"));
        // These two can be written but are not the user's to set, so they need no entry in the
        // file or the documentation.
        string[] setByTheProgram = [nameof(GameSettings.Version), nameof(GameSettings.SharedStorageRoot)];
        var settable = typeof(GameSettings).GetProperties().Where(p => p.CanWrite && !setByTheProgram.Contains(p.Name));
        foreach (var property in settable)
        {
            var name = JsonNamingPolicy.CamelCase.ConvertName(property.Name);
            Assert.Contains($"\"{name}\"", shipped);
            Assert.Contains($"`{name}`", documented);

            // Picks a value that differs from the default, since an equal one would pass even if
            // the variable were ignored. Anything but a bool or a string is taken for a dictionary
            // of texts, so a setting of a new type needs its own case.
            object value = property.GetValue(new GameSettings()) switch
            {
                bool flag => !flag,
                string => "changed",
                _ => new Dictionary<string, string> { ["event"] = "token" },
            };
            // storeUrl becomes VORLANE_STORE_URL.
            var variable = "VORLANE_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(name);
            // A string is passed as it is, and other values as JSON: true, or {"event":"token"}.
            Assert.Equal(value, property.GetValue(Load(shipped, (variable, value as string ?? JsonSerializer.Serialize(value)))));
        }
    }

    [Fact]
    public void TheEnvironmentWinsOverTheFileAndTheFileOverTheDefaults()
    {
        // The comment and the trailing comma are deliberate: the file may contain both.
        const string Json = """{ /* a test build */ "production": false, "storeUrl": "https://a", "signingKey": "k", }""";
        // An empty variable counts as set and replaces the "k" from the file. Only null leaves the
        // file's value in place.
        var settings = Load(Json, ("VORLANE_SIGNING_KEY", ""));
        Assert.Equal(
            (false, "https://a", "", "video"),
            (settings.Production, settings.StoreUrl, settings.SigningKey, settings.VideoPlacementId));
    }

    /// <summary>
    /// Rows without a third argument leave the production variable unset, so the error comes from
    /// the file. The last row has an empty object and a bad variable instead.
    /// </summary>
    [Theory]
    [InlineData("{\n\"storeUrl\" 1}", "not valid JSON at line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"storUrl": ""}""", "is not a setting")]
    [InlineData("""{"storeUrl": 1}""", "must be a text")]
    [InlineData("""{"production": "no"}""", "must be true or false")]
    [InlineData("""{"attributionEventTokens": {"a": 1}}""", "must be a JSON object of texts")]
    [InlineData("{}", "VORLANE_PRODUCTION must be true or false", "maybe")]
    public void ABadSettingIsNamed(string json, string reason, string? production = null) =>
        Assert.Contains(reason, Assert.Throws<LaunchException>(() => Load(json, ("VORLANE_PRODUCTION", production))).Message);

    /// <summary>
    /// Overwrites the temporary file and exposes just the one variable; any other name reads as
    /// unset.
    /// </summary>
    private GameSettings Load(string json, (string Name, string? Value) variable)
    {
        File.WriteAllText(_file, json);
        return SettingsFile.Load(_file, name => name == variable.Name ? variable.Value : null);
    }
}
