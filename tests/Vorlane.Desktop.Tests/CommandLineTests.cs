/*
 * Tests how command-line options are parsed, laid over the game settings and refused when they are
 * wrong, and how the default window size is chosen. Parse splits a line at spaces and hands the
 * parts to CommandLine; ApplyTo then combines the result with a GameSettings. Errors may come from
 * either step, so the test of bad options runs both and looks only at the message.
 */
using SkiaSharp;

namespace Vorlane.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void OptionsAreReadAndLaidOverTheSettings()
    {
        var options = Parse("--data-dir saves --size 540x1170 --test-mode --server http://lan:5080");
        Assert.Equal(("saves", new SKSizeI(540, 1170)), (options.DataFolder, options.WindowSize));

        // The server given as an option replaces the one in the settings, and test mode switches
        // production off.
        var settings = options.ApplyTo(new GameSettings { SigningKey = "key", TestServer = "http://other" });
        Assert.Equal((false, "http://lan:5080"), (settings.Production, settings.Server));
        // An unrelated option leaves production at its default, which is on.
        Assert.True(Parse("--size 540x960").ApplyTo(new GameSettings()).Production);
    }

    [Fact]
    public void ScreenshotsGoUnderTheHomeFolderUnlessADataFolderIsGiven()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(home, Parse("--test-mode").ApplyTo(new GameSettings()).SharedStorageRoot);
        Assert.Equal("saves", Parse("--data-dir saves").ApplyTo(new GameSettings()).SharedStorageRoot);
    }

    /// <summary>
    /// Covers malformed, zero and overflowing sizes, missing values and servers that production
    /// refuses. An option is not taken as the value of the one before it. The last argument is the
    /// signing key, which only one row leaves empty.
    /// </summary>
    [Theory]
    [InlineData("--size 540", "--size takes WxH")]
    [InlineData("--size 0x0", "--size takes WxH")]
    [InlineData("--size 540x99999999999", "--size takes WxH")]
    [InlineData("--size", "--size")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir --tets-mode", "--data-dir needs a value")]
    [InlineData("play", "'play'")]
    [InlineData("--server https://example.com", "signing key", "")]
    [InlineData("--server http://example.com", "HTTPS or loopback")]
    [InlineData("--server example.com", "not an http or https address")]
    public void BadOptionsSayWhatIsWrong(string line, string reason, string key = "key") => Assert.Contains(
        reason, Assert.Throws<LaunchException>(() => Parse(line).ApplyTo(new GameSettings { SigningKey = key })).Message);

    /// <summary>
    /// The results are whole multiples of 9 by 16: 58 times gives 522 by 928, and 108 times gives
    /// 972 by 1728. The height limits the first display and the width the second.
    /// </summary>
    [Theory]
    [InlineData(1920, 1040, 522, 928)]
    [InlineData(1080, 2400, 972, 1728)]
    public void TheDefaultWindowIsNineBySixteenAndFitsTheDisplay(int displayWidth, int displayHeight, int width, int height) =>
        Assert.Equal(new SKSizeI(width, height), DesktopWindow.FitTo(new SKSizeI(displayWidth, displayHeight)));

    /// <summary>
    /// Each single space separates two arguments, so a value in these lines cannot contain one.
    /// </summary>
    private static DesktopOptions Parse(string line) => CommandLine.Parse(line.Split(' '))!;
}
