/*
 * Checks how MobileServiceManager reads remote values and turns two of them, the update record and
 * the returned gift, into offers or null. Values are published to the in-process service and
 * fetched when the services start, so publishing has to come first; Launch does both for the tests
 * that need a single value.
 */
using System.Text;

namespace Vorlane.Game.Tests.Services;

public sealed class RemoteConfigTests
{
    private static MobileServiceManager Remote => MobileServiceManager.Inst;

    [Fact]
    public void FetchedValuesReplaceTheBuiltInOnesAndAreKeptForARunWithoutNetwork()
    {
        using var game = new ServiceRun();
        // The number is 2 to the power 32 plus 2, and keeping its low 32 bits gives the 2 expected
        // below. The text "wide" is no Boolean, yet it reads as true.
        game.Publish("remote-config.json", [.. """{"level_rv_icon":4294967298,"adaptive_banner":"wide"}"""u8]);
        Assert.Equal(1, Remote.GetIntRemoteConfig(RemoteConfigKey.LEVEL_RV_ICON));

        game.StartServices();
        Assert.Equal(2, Remote.GetIntRemoteConfig(RemoteConfigKey.LEVEL_RV_ICON));
        Assert.True(Remote.GetBoolRemoteConfig(RemoteConfigKey.ADAPTIVE_BANNER));

        game.KillAndRelaunch();
        // The relaunch installs a new platform, so the failing network must be set after it and
        // before the services start.
        game.Answer(_ => throw new HttpRequestException("No route to host"));
        game.StartServices();
        Assert.Equal(2, Remote.GetIntRemoteConfig(RemoteConfigKey.LEVEL_RV_ICON));
        Assert.Null(Remote.UpdateCheck());
        Assert.Null(Remote.ReturnedGiftCheck());
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is newer than 1.9.9 though it sorts lower as text, and a
    /// missing part counts as zero, so 1.2 equals 1.2.0. The 4 of "beta4" must not count as a
    /// further part, and a part too large for an int offers nothing.
    /// </summary>
    [Theory]
    [InlineData("1.9.9", "2.0", true)]
    [InlineData("1.9.9", "1.10", true)]
    [InlineData("2.0", "1.9.9", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.2.3", "v1.2.3-beta4", false)]
    [InlineData("1.0.0", "soon", false)]
    [InlineData("1.0.0", "99999999999.0", false)]
    public void VersionsCompareNumberByNumber(string own, string offered, bool isOffered)
    {
        using var game = Launch(RemoteConfigKey.UPDATE_WINDOW, $$"""{"upgdate_to_version":"{{offered}}"}""", own);
        Assert.Equal(isOffered, Remote.UpdateCheck() is not null);
    }

    /// <summary>
    /// Null means that there is no update to show at all, as with the mistyped flag and the cut-off
    /// record. The own version is 1.0.0 throughout, so "2" is newer in every row.
    /// </summary>
    [Theory]
    [InlineData("""{"upgdate_to_version":"2"}""", true)]
    [InlineData("""{"upgdate_to_version":"2","force_to_receive":true}""", true)]
    [InlineData("""{"upgdate_to_version":"2","force_to_receive":false}""", false)]
    [InlineData("""{"upgdate_to_version":"2","force_to_receive":"perhaps"}""", null)]
    [InlineData("""{"upgdate_to_version":""", null)]
    public void AnUpdateCanBeClosedUnlessItsRecordSaysOtherwise(string value, bool? haveClose)
    {
        using var game = Launch(RemoteConfigKey.UPDATE_WINDOW, value);
        Assert.Equal(haveClose, Remote.UpdateCheck()?.HaveClose);
    }

    /// <summary>
    /// Each refused row breaks one thing: a type of 0 or 9, a count that is zero or absent, or a
    /// value that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"text":"Hi","type":2,"count":3}""", true)]
    [InlineData("""{"text":"Hi","type":0,"count":3}""", false)]
    [InlineData("""{"text":"Hi","type":9,"count":3}""", false)]
    [InlineData("""{"text":"Hi","type":2,"count":0}""", false)]
    [InlineData("""{"text":"Hi","type":2}""", false)]
    [InlineData("free hints", false)]
    public void OnlyAWellFormedGiftIsGiven(string value, bool isGiven)
    {
        using var game = Launch(RemoteConfigKey.RETURNED_GIFT, value);
        Assert.Equal(isGiven ? new ReturnedGift("Hi", ItemType.HINT, 3) : null, Remote.ReturnedGiftCheck());
    }

    /// <summary>
    /// The value is itself JSON held as a string inside the outer object, so the serializer has to
    /// escape it. The caller owns the returned run and disposes of it.
    /// </summary>
    private static ServiceRun Launch(string key, string value, string version = "1.0.0")
    {
        var game = new ServiceRun(new GameSettings { Version = version });
        var values = Utilities.ConvertToJsonString(new Dictionary<string, string> { [key] = value });
        game.Publish("remote-config.json", Encoding.UTF8.GetBytes(values));
        game.StartServices();
        return game;
    }
}
