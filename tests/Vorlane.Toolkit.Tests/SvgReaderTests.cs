/*
 * Builds small SVG documents around a test's body and checks the pixels they paint or the message
 * of the exception they raise. Read wraps the body in an svg root, and Draw plays the resulting
 * picture onto a 20 x 20 bitmap for the tests to sample. The last test reads the .svg files of the
 * repository's resources instead.
 */
using System.Text;
using SkiaSharp;
using Vorlane.Toolkit.Svg;

namespace Vorlane.Toolkit.Tests;

public class SvgReaderTests
{
    /// <summary>
    /// A bar 4 wide that paints only where it is used. With x='8' and scale(2 1) it covers 16 to
    /// 24, so only x = 17 is hit; turned by 180 degrees about (12, 20) after the move, it covers 8
    /// to 12. Two bars on top of each other in a group of opacity .2 still give alpha 0x33, because
    /// the opacity applies to the group as a whole.
    /// </summary>
    private const string Tile = "<defs><rect id='tile' width='4' height='20'/></defs>";
    /// <summary>
    /// Both stops lie at one half, which makes a hard edge from red to blue. On the rectangle from
    /// 8 to 20 the edge is at x = 14; in the ring of radius 10 about x = 17 it is 5 from the
    /// centre, so x = 17 is red and x = 10 blue.
    /// </summary>
    private const string Halves = "<linearGradient id='halves'>"
        + "<stop offset='50%' stop-color='#f00'/><stop offset='.5' stop-color='#00f'/></linearGradient>";

    // Each case gives the colours (ARGB) at x = 2, 10 and 17 along the middle of a 20 x 20 picture.
    [Theory]
    [InlineData("<g fill='currentColor' color='#f00'><circle cx='10' cy='10' r='4' color='#0f0'/></g>", 0, 0xff00ff00, 0)]
    [InlineData(Tile + "<use href='#tile' x='8' transform='scale(2 1)' fill='#00f'/>", 0, 0, 0xff0000ff)]
    [InlineData(Tile + "<use href='#tile' transform='translate(12 20) rotate(180)' opacity='.2'/>", 0, 0x33000000, 0)]
    [InlineData(Tile + "<g opacity='.2'><use href='#tile'/><use href='#tile'/></g>", 0x33000000, 0, 0)]
    [InlineData(Tile + "<clipPath id='c'><use href='#tile'/><use href='#tile' x='16'/></clipPath>"
        + "<rect width='20' height='20' clip-path='url(#c)'/>", 0xff000000, 0, 0xff000000)]
    [InlineData("<path d='M0 0h20v20H0zM6 6h8v8H6z' fill-rule='evenodd'/>", 0xff000000, 0, 0xff000000)]
    [InlineData("<line x2='20' y1='10' y2='10' stroke='#fff' stroke-width='4' stroke-dasharray='7'/>", 0xffffffff, 0, 0xffffffff)]
    [InlineData(Halves + "<rect x='8' width='12' height='20' fill='url(#halves)'/>", 0, 0xffff0000, 0xff0000ff)]
    [InlineData(Halves + "<radialGradient id='ring' href='#halves' gradientUnits='userSpaceOnUse' cx='0' r='10' "
        + "gradientTransform='translate(17)'/><path d='M8 0h12v20H8z' fill='url(#ring)'/>", 0, 0xff0000ff, 0xffff0000)]
    public void DrawsWhatTheFileSays(string body, uint left, uint middle, uint right)
    {
        using var bitmap = Draw(body);

        Assert.Equal<SKColor>([left, middle, right], [bitmap.GetPixel(2, 10), bitmap.GetPixel(10, 10), bitmap.GetPixel(17, 10)]);
    }

    [Fact]
    public void BlurSpreadsPastTheShape()
    {
        using var bitmap = Draw("<filter id='f'><feGaussianBlur stdDeviation='2'/></filter>"
            + "<path d='M0 0h10v20H0z' filter='url(#f)'/>");

        // The pixel's centre, 11.5, lies 1.5 past the edge, or 0.75 deviations, where a Gaussian
        // leaves about 23 % of full alpha, some 58 of 255. Unblurred it would be 0.
        Assert.InRange(bitmap.GetPixel(11, 10).Alpha, 30, 90);
    }

    [Fact]
    public void TheViewBoxIsMovedToTheOrigin()
    {
        const string Corner = "<rect x='-10' y='-5' width='2' height='2'/>";
        using var picture = Read(Corner, "-10 -5 30 20");
        using var bitmap = Draw(Corner, "-10 -5 30 20");

        Assert.Equal(SKRect.Create(30, 20), picture.CullRect);
        Assert.Equal(SKColors.Black, bitmap.GetPixel(0, 0));
    }

    [Theory]
    [InlineData("<text/>", "<text> is not supported")]
    [InlineData("<rect style='fill:red'/>", "'style' is not supported")]
    [InlineData("<rect fill='tomato'/>", "'tomato' is not a valid fill")]
    [InlineData("<rect width='3em'/>", "'3em' is not a number")]
    [InlineData("<rect fill='url(#gone)'/>", "'#gone' names nothing")]
    [InlineData("<g transform='spin(3)'/>", "not a valid transform")]
    [InlineData("<path d='M0 0 X'/>", "malformed")]
    [InlineData("<g id='a'><use href='#a'/></g>", "refers to itself")]
    [InlineData("<linearGradient id='a' href='#a'/><rect fill='url(#a)'/>", "refers to itself")]
    [InlineData("<g>", "does not match")]
    public void FaultsNameTheFileAndTheLine(string body, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => Read(body));

        Assert.StartsWith("test.svg(2): ", error.Message, StringComparison.Ordinal);
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryShippedPictureReads()
    {
        var files = Directory.GetFiles(Repository.Resources, "*.svg", SearchOption.AllDirectories);

        // Assert.All passes on an empty list, so a wrong folder would go unnoticed without this.
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            using var stream = File.OpenRead(file);
            SvgReader.Read(stream, file).Dispose();
        });
    }

    private static SKPicture Read(string body, string viewBox = "0 0 20 20")
    {
        var text = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{viewBox}'>\n{body}</svg>";
        return SvgReader.Read(new MemoryStream(Encoding.UTF8.GetBytes(text)), "test.svg");
    }

    private static SKBitmap Draw(string body, string viewBox = "0 0 20 20")
    {
        using var picture = Read(body, viewBox);
        var bitmap = new SKBitmap(20, 20);
        using var canvas = new SKCanvas(bitmap);
        // Clears to transparent, which is why the cases expect 0 where nothing is painted.
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
