/*
 * Checks that preparing pictures ahead of painting changes no pixel and spares the frame from
 * drawing them. One test compares the screen bytes of two separate workbenches, one prepared and
 * one not; the other counts the Draw calls on recording pictures. PreparePictures is awaited after
 * the component is on the stage and before Paint.
 */
using System.Numerics;
using SkiaSharp;

namespace Vorlane.Toolkit.Tests;

public sealed class PicturePreparationTests
{
    /// <summary>
    /// Passed to WaitAsync, so a preparation that never ends fails the test with a TimeoutException
    /// instead of hanging the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private const string Frame = """
        <image name="imgPlain" src="coin" cx="540" cy="700" size="300" />
        <image name="imgCover" src="coin" x="20" y="20" size="260,120" fit="cover" tint="#ff8000" radius="30" />
        <image name="imgSliced" src="coin" x="600" y="1200" size="400,200" fit="stretch" slice="20,20" />
        <image name="imgHidden" x="20" y="1500" size="100" visible="false" />
        """;

    [Fact]
    public async Task PreparedPicturesPaintTheSamePixelsAsPicturesDrawnInTheFrame()
    {
        Assert.Equal(await Render(prepare: false), await Render(prepare: true));
    }

    [Fact]
    public async Task OnlyShownPicturesArePreparedAndTheFrameThenDrawsNoneItself()
    {
        using var bench = new Workbench();
        var frame = bench.Show(Frame);
        var shown = new RecordingPicture();
        var hidden = new RecordingPicture();
        frame.Part<Image>("imgCover").Picture = shown;
        frame.Part<Image>("imgHidden").Picture = hidden;

        await frame.PreparePictures().WaitAsync(Patience);
        Assert.Equal((1, 0), (shown.Draws, hidden.Draws));
        bench.Paint();
        Assert.Equal((1, 0), (shown.Draws, hidden.Draws));

        // Preparation passed the hidden picture over, so its first Draw comes from the next paint,
        // while the prepared one stays at 1.
        frame.Part<Image>("imgHidden").Visible = true;
        bench.Paint();
        Assert.Equal((1, 1), (shown.Draws, hidden.Draws));
    }

    private static async Task<byte[]> Render(bool prepare)
    {
        using var bench = new Workbench();
        var frame = bench.Show(Frame);
        if (prepare)
        {
            await frame.PreparePictures().WaitAsync(Patience);
        }

        bench.Paint();
        return bench.Screen.Bytes;
    }

    private sealed class RecordingPicture : Picture
    {
        private int _draws;

        public int Draws => _draws;

        public override Vector2 Size => new(10);

        public override void Draw(SKCanvas canvas, SKRect box)
        {
            // Atomic, so the count stays right even if Draw is called from another thread.
            Interlocked.Increment(ref _draws);
            canvas.Clear(SKColors.Green);
        }
    }
}
