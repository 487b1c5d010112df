/*
 * Checks that the stage repaints only what changed and still ends with the right picture. Paint
 * updates the bench's screen and returns the areas it touched, whereas Capture gives a picture of
 * the whole stage to compare with. Random changes, a fading veil, gradients and live pictures are
 * each held against such a reference with CountDifferences. The stage measures 1080 by 1920 units
 * and the screen 540 by 960 pixels, so one pixel is two units until a test resizes it.
 */
using System.Numerics;
using SkiaSharp;
using Vorlane.Engine;

namespace Vorlane.Toolkit.Tests;

public class PaintingTests
{
    /// <summary>
    /// The coin reaches from 300 to 700 in a group 600 wide, so the clip cuts it and partial
    /// repaints have to respect that edge.
    /// </summary>
    private const string Scene = """
        <shape fill="brand" anchor="fill" />
        <group name="group" x="100" y="100" size="600" clip="40">
          <shape name="card" style="card" shadow="night/0.5" x="50" y="50" size="400" />
          <image name="coin" src="coin" x="300" y="300" size="400" fill-mode="radial" amount="0.7" />
        </group>
        <label name="text" style="on-scenery" coin="coin" y="900" size="500,200" text="Jumpy 10 &amp;" />
        """;

    [Fact]
    public void AFrameInWhichNothingChangedPaintsNothingAndASmallChangePaintsLittle()
    {
        using var bench = new Workbench();
        var text = bench.Show(Scene).Part<Label>("text");
        Assert.Equal([new SKRectI(0, 0, 540, 960)], bench.Paint());

        // The XML's &amp;amp; has been read as &amp;, so this sets the same text again and must
        // not cause a repaint.
        text.Text = "Jumpy 10 &";
        bench.Step();
        Assert.Empty(bench.Paint());

        text.Text = "11";
        // The limit is a twentieth of the screen, 25,920 pixels; the label's whole box is 250 by
        // 100 pixels, or 25,000, and fits just below it.
        Assert.InRange(bench.Paint().Sum(area => area.Width * area.Height), 1, 540 * 960 / 20);
    }

    [Fact]
    public void PaintingOnlyTheChangesLeavesTheSamePictureAsPaintingEverything()
    {
        using var bench = new Workbench();
        var frame = bench.Show(Scene);
        var group = frame.Part<Panel>("group");
        Widget[] widgets = [group, frame.Part<Widget>("card"), frame.Part<Widget>("coin"), frame.Part<Widget>("text")];
        // Removing and adding are separate changes, so a widget can stay out of the tree for some
        // rounds. The group only ever goes into the frame, since it cannot hold itself. The last
        // change makes a widget visible again at full size, or hidden ones would pile up and leave
        // little to compare.
        Action<Widget>[] changes =
        [
            widget => widget.Position = new Vector2(Run.Random.Between(-50f, 500), Run.Random.Between(-50f, 500)),
            widget => widget.Visible = Run.Random.Index(3) > 0,
            widget => widget.Alpha = Run.Random.Between(0, 2) / 2f,
            widget => widget.Rotation = Run.Random.Between(0f, 90),
            widget => widget.Scale = new Vector2(Run.Random.Between(0, 3) / 2f),
            widget => widget.SortingOrder = Run.Random.Between(0, 1),
            widget => widget.RemoveFromParent(),
            widget => (widget == group || Run.Random.Index(2) == 0 ? frame : group).Add(widget),
            widget => (widget.Visible, widget.Alpha, widget.Scale) = (true, 1, Vector2.One),
        ];

        for (var round = 0; round < 150; round++)
        {
            for (var i = 0; i < 3; i++)
            {
                Run.Random.Pick(changes)(Run.Random.Pick(widgets));
            }

            bench.Paint();
            using var image = bench.Stage.Capture();
            using var whole = SKBitmap.FromImage(image);
            // The screen carries the result of all partial paints so far, so an area once missed
            // keeps showing up in later rounds until something repaints it.
            Assert.InRange(CountDifferences(bench.Screen.GetPixelSpan(), whole.GetPixelSpan()), 0, 20);
        }
    }

    [Fact]
    public void WhileAVeilFadesInAndOutThePictureIsTheSameAsPaintingEverything()
    {
        using var bench = new Workbench();
        bench.Define("Popup", """
            <component size="600,500">
              <shape style="card" anchor="fill" />
              <image name="coin" src="coin" cx="300" cy="250" size="200" />
            </component>
            """);
        var frame = bench.Show(Scene);
        // Something that stays above every window, such as a counter.
        var overlay = bench.Stage.Add(new Shape { Fill = SKColors.Gold, Size = new Vector2(300), SortingOrder = 1 });
        // The last slot is overwritten with the coin of each round's popup, so that content above
        // the veil moves as well as content below it.
        Widget[] changing = [frame.Part<Widget>("card"), frame.Part<Widget>("text"), overlay, overlay];
        bench.Stage.ModalLayer.Fill = Stage.ModalColor.WithAlpha(0x40); // or it would hide a fault below it
        bench.Paint();

        for (var round = 0; round < 3; round++)
        {
            var popup = new Window { Modal = true, ContentPane = (Component)UiLibrary.Current.Create("ui://Test/Popup") };
            popup.CenterOnStage();
            popup.Show();
            var coin = popup.ContentPane!.Part<Widget>("coin");
            changing[^1] = coin;
            for (var i = 0; i < 40; i++)
            {
                // The popup grows from nothing to full size in the first 15 frames, is hidden at
                // frame 25, and leaves 15 frames for the veil to fade out before its visibility is
                // checked.
                popup.ContentPane.Scale = new Vector2(Math.Min(1, i / 15f));
                if (i == 25)
                {
                    popup.Hide();
                }

                // Now and then what lies under the veil changes too, and the kept pixels of it must follow.
                if (i == 0 || Run.Random.Index(4) == 0)
                {
                    Run.Random.Pick(changing).Position += new Vector2(Run.Random.Between(-40f, 40), Run.Random.Between(-40f, 40));
                }

                bench.Step();
                bench.Paint();
                using var image = bench.Stage.Capture();
                using var whole = SKBitmap.FromImage(image);
                Assert.InRange(CountDifferences(bench.Screen.GetPixelSpan(), whole.GetPixelSpan()), 0, 20);
            }

            Assert.False(bench.Stage.ModalLayer.Visible);
        }
    }

    [Theory]
    [InlineData(100, 200, 1)]
    [InlineData(100.3f, 200.7f, 1)]
    [InlineData(100, 200, 1.1f)]
    [InlineData(300, 500, 0.3f)]
    public void AGradientFaceLooksAsTheGradientItselfWould(float x, float y, float scale)
    {
        using var bench = new Workbench();
        var (top, bottom) = (new SKColor(0x3c, 0xb9, 0x57), new SKColor(0x1c, 0x94, 0x42));
        var face = bench.Show($"""<shape name="face" fill="#3cb957 #1c9442" radius="70" x="{x}" y="{y}" size="640,150" scale="{scale}" />""")
            .Part<Widget>("face");
        bench.Paint();

        using var expected = new SKBitmap(bench.Screen.Info);
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear(SKColors.Black);
            // The left matrix applies first: the face's own position and scale, then stage units
            // to pixels. The rows with fractions and odd scales make the edges fall between
            // pixels.
            canvas.SetMatrix((face.ToParent * Matrix3x2.CreateScale(bench.Stage.PixelScale)).ToSkia());
            using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, 150), [top, bottom], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
            canvas.DrawRoundRect(new SKRect(0, 0, 640, 150), 70, 70, paint);
        }

        // Every byte may be off by 2 at most, far stricter than the default, because a gradient
        // that is slightly wrong differs only a little everywhere.
        Assert.Equal(0, CountDifferences(bench.Screen.GetPixelSpan(), expected.GetPixelSpan(), threshold: 2));
    }

    [Fact]
    public void ALivePictureTurnsWithinItsClipAndLooksLikeACachedOne()
    {
        using var bench = new Workbench();
        var frame = bench.Show("""
            <group size="400" clip="0"><image name="live" src="coin" live="true" size="400" /></group>
            <image src="coin" y="400" size="400" rotation="45" />
            """);
        bench.Paint();

        frame.Part<Widget>("live").Rotation = 45;

        // Turned by 45 degrees, the 200-pixel square would span about 283 pixels; the clip must
        // keep the repainted area to its own width, give or take an edge pixel.
        Assert.InRange(Assert.Single(bench.Paint()).Width, 200, 202);
        // Rows 100 and 300 run through the middles of the live and the cached image, which lie 200
        // pixels apart.
        Assert.InRange(CountDifferences(Row(100), Row(300)), 0, 20);

        ReadOnlySpan<byte> Row(int y) => bench.Screen.GetPixelSpan().Slice(y * bench.Screen.RowBytes, bench.Screen.RowBytes);
    }

    [Fact]
    public void ResizingLetterboxesThePictureAndThePointerFollows()
    {
        using var bench = new Workbench();
        bench.Show("""<shape fill="white" anchor="fill" />""");

        bench.Stage.SetScreenSize(540, 480);
        bench.Paint();

        // A height of 480 for 1920 units gives a scale of 0.25, so the picture is 270 wide with
        // bars of 135 on either side: white runs from 135 to 404. The pointer's x is (270 - 135) /
        // 0.25 = 540.
        Assert.Equal([SKColors.Black, SKColors.White, SKColors.Black], new[] { 134, 135, 405 }.Select(x => bench.Screen.GetPixel(x, 100)));
        Assert.Equal(new Vector2(540, 1920), bench.Stage.FromScreen(new Vector2(270, 480)));
    }

    // Edges are smoothed slightly differently where a clip cuts a curve, so only a clear difference counts.
    private static int CountDifferences(ReadOnlySpan<byte> left, ReadOnlySpan<byte> right, int threshold = 48)
    {
        var count = 0;
        // Jumps from one differing byte to the next, which keeps the comparison of nearly equal
        // pictures quick. It counts colour channels, not pixels: 1 2 3 200 against 1 2 9 100 stops
        // at the third and fourth bytes and counts only the fourth. Both spans must have the same
        // length.
        for (var i = left.CommonPrefixLength(right); i < left.Length; i += 1 + left[(i + 1)..].CommonPrefixLength(right[(i + 1)..]))
        {
            count += Math.Abs(left[i] - right[i]) > threshold ? 1 : 0;
        }

        return count;
    }
}
