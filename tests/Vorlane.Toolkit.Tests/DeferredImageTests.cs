/*
 * Checks that a deferred image does not hold up painting while its picture is slow, that it
 * appears once drawn, and that a capture includes it at once. SlowPicture blocks in Draw until the
 * test sets the event, which then stays set for the blue picture too.
 */
using System.Numerics;
using SkiaSharp;

namespace Vorlane.Toolkit.Tests;

public sealed class DeferredImageTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void FramesGoOnWithoutASlowPictureWhichAppearsByItselfButACaptureHasIt()
    {
        using var bench = new Workbench();
        using var mayDraw = new ManualResetEventSlim();
        var image = bench.Show("""<image name="img" size="200" deferred="true" />""").Part<Image>("img");
        image.Picture = new SlowPicture(SKColors.Red, mayDraw);
        bench.Paint();
        Assert.Equal((SKColors.Black, 0), (bench.Screen.GetPixel(50, 50), bench.Paint().Length));

        mayDraw.Set();
        Assert.True(SpinWait.SpinUntil(() => bench.Paint().Length > 0, Patience));
        Assert.Equal((SKColors.Red, 0), (bench.Screen.GetPixel(50, 50), bench.Paint().Length));

        image.Picture = new SlowPicture(SKColors.Blue, mayDraw);
        using var capture = bench.Stage.Capture();
        using var pixels = capture.PeekPixels();
        Assert.Equal(SKColors.Blue, pixels.GetPixelColor(50, 50));
    }

    private sealed class SlowPicture(SKColor color, ManualResetEventSlim mayDraw) : Picture
    {
        public override Vector2 Size => Vector2.One;

        public override void Draw(SKCanvas canvas, SKRect box)
        {
            // If Paint drew this on its own thread it would wait here and then show red, not the
            // black the test expects. The time limit keeps a failed test from hanging.
            mayDraw.Wait(Patience);
            canvas.Clear(color);
        }
    }
}
