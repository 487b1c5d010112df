/*
 * Pins down the text form in which PrefsX stores int and string arrays, and how it reacts to
 * stored text it cannot read and to arrays it will not store. The tests write through PrefsX and
 * read the raw preference back, or plant raw text and read it through PrefsX. They share one key,
 * and a TestRun per test supplies the preferences and the error log.
 */
namespace Vorlane.Game.Tests.Framework;

public sealed class PrefsXTests : IDisposable
{
    private const string Key = "key";

    private readonly TestRun _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(new[] { 1, 2 }, "AQEAAAACAAAA")]
    [InlineData(new[] { -2 }, "Af7///8=")]
    [InlineData(new int[0], "AQ==")]
    public void IntArraysKeepTheirStoredForm(int[] array, string stored)
    {
        PrefsX.SetIntArray(Key, array);
        Assert.Equal(stored, Run.Prefs.GetString(Key));
        Assert.Equal(array, PrefsX.GetIntArray(Key));
    }

    /// <summary>
    /// Entries are joined without separators after the first bar, so "ab" and "c" end as "abc", and
    /// an entry may itself be a bar.
    /// </summary>
    [Theory]
    [InlineData(new[] { "ab", "c" }, "AwIB|abc")]
    [InlineData(new[] { "", "|" }, "AwAB||")]
    [InlineData(new string[0], "Aw==|")]
    public void TextArraysKeepTheirStoredForm(string[] array, string stored)
    {
        PrefsX.SetStringArray(Key, array);
        Assert.Equal(stored, Run.Prefs.GetString(Key));
        Assert.Equal(array, PrefsX.GetStringArray(Key));
    }

    /// <summary>
    /// The stored form carries its element type: the empty string array's "Aw==" is refused as
    /// ints. "AwIB|ab" is one character short of the valid "AwIB|abc".
    /// </summary>
    [Theory]
    [InlineData(true, "not base64!", "Corrupt preference file for key")]
    [InlineData(true, "AQEA", "Corrupt preference file for key")]
    [InlineData(true, "", "Corrupt preference file for key")]
    [InlineData(true, "Aw==", "key is not a Int32 array")]
    [InlineData(false, "AwIB", "Corrupt preference file for key")]
    [InlineData(false, "AwIB|ab", "Corrupt preference file for key")]
    [InlineData(false, "AQ==|", "key is not a string array")]
    public void ADamagedArrayIsLoggedAndReadsAsEmpty(bool asInts, string stored, string error)
    {
        Run.Prefs.SetString(Key, stored);
        Assert.Equal(0, asInts ? PrefsX.GetIntArray(Key).Length : PrefsX.GetStringArray(Key).Length);
        _game.AssertError(error);
    }

    [Fact]
    public void ARefusedArrayLeavesTheOldOne()
    {
        // 255 characters is the longest entry accepted; the two refusals return false and must
        // leave this array readable.
        string[] longest = [new('x', 255)];
        Assert.True(PrefsX.SetStringArray(Key, longest));
        Assert.False(PrefsX.SetStringArray(Key, [new string('x', 256)]));
        Assert.False(PrefsX.SetStringArray(Key, ["a", null]));

        Assert.Equal(longest, PrefsX.GetStringArray(Key));
        _game.AssertError("longer than 255");
        _game.AssertError("null entries");
    }
}
