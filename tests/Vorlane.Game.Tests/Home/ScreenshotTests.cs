/*
 * Opens the screenshot window and checks the picture files it writes, or the toast when it cannot
 * write them.
 */
using SkiaSharp;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Home;

public sealed class ScreenshotTests
{
    [Fact]
    public void EachCaptureWritesTheScreenWithoutTheEarlierCaptureInIt()
    {
        using var game = GameDriver.Launch(atLevel: 5);
        game.Wait(seconds: 1);
        // The second capture is asked for without waiting for the first one's window to go, so
        // that window could end up in the second picture.
        WinTool.OpenWindow(WindowId.Screen);
        game.Wait(seconds: 0.2f);
        // A second passes between the captures, and two files with different names must result.
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        WinTool.OpenWindow(WindowId.Screen);
        game.WaitUntilGone(WindowId.Screen);

        using var screen = game.Stage.Capture();
        using var expected = SKBitmap.FromImage(screen);
        var files = Directory.GetFiles(Path.Combine(game.DataFolder, "Pictures", "Screenshots"));
        Assert.Equal(2, files.Length);
        Assert.All(files, file =>
        {
            Assert.Matches(@"^Screenshots_\d{10}\.png$", Path.GetFileName(file));
            using var saved = SKBitmap.Decode(file);
            Assert.Equal(expected.Info.Size, saved.Info.Size);
            // By now the capture window is gone, so this pixel shows the plain screen.
            Assert.Equal(expected.GetPixel(270, 450), saved.GetPixel(270, 450));
        });
    }

    [Fact]
    public void AFileThatCannotBeWrittenEndsInAToast()
    {
        // A file named Pictures takes the place of the folder that the captures need.
        using var game = GameDriver.Launch(atLevel: 5, prepare: static () => Run.Files.TryWrite("Pictures", []));
        WinTool.OpenWindow(WindowId.Screen);
        game.WaitUntilGone(WindowId.Screen);
        Assert.Equal(GameText.SCREEN_SHOT_FAILED, game.TextOf("txtInfo"));
    }
}
