/*
 * Checks that the background pictures named by the catalogues exist at the right sizes, and that
 * white text stays readable on them and on the pack colours. Readability is measured as a contrast
 * ratio by AgainstWhite, from 1 for white to 21 for black. The sky is measured on the small
 * copies, which hold 25 times fewer pixels, so screen rows are first converted to thumbnail rows.
 */
using System.Globalization;
using SkiaSharp;
using Vorlane.Content.Tests.Levels;

namespace Vorlane.Content.Tests;

/// <summary>Checks the committed backgrounds against the catalogues and against what is drawn over them.</summary>
public class SceneryTests
{
    /// <summary>
    /// The full picture is 1080 wide and the small one 216. Both sizes are asserted below, and this
    /// factor must follow them.
    /// </summary>
    private const int ThumbnailScale = 5;
    private const int RowsAboveScreen = 240;

    private static readonly string Folder = Path.Combine(Repository.Resources, "UI", "BackGround");

    private static readonly ShippedData.Pack[] Packs = [.. ShippedData.Packs, .. ShippedData.DailyPacks];

    /// <summary>
    /// Several chapters can share a background, so repeats are dropped before the pictures are
    /// decoded.
    /// </summary>
    private static readonly string[] PlayedOn =
        [.. Packs.SelectMany(pack => pack.CategoryInfos).Select(chapter => chapter.Background).Distinct()];

    [Fact]
    public void EveryNamedPictureShipsInBothSizesWithinTheBudget()
    {
        string[] names = ["home", "loading", .. PlayedOn, .. Packs.Select(pack => pack.BackgroundName)];

        Assert.All(names, name =>
        {
            Assert.Equal(new SKSizeI(1080, 2400), SKBitmap.DecodeBounds(Path.Combine(Folder, $"{name}.webp")).Size);
            Assert.Equal(new SKSizeI(216, 480), SKBitmap.DecodeBounds(Path.Combine(Folder, $"{name}.small.webp")).Size);
        });
        // The budget of 20 million bytes counts each file in the folder, also one that no
        // catalogue names.
        Assert.InRange(new DirectoryInfo(Folder).EnumerateFiles().Sum(file => file.Length), 0, 20_000_000);
    }

    [Theory]
    [InlineData(0, 200, 4.5)] // The header's text.
    [InlineData(220, 700, 2.5)] // The cells; the sky pales toward the horizon.
    [InlineData(700, 1040, 1.25)]
    public void WhiteStandsOutFromAlmostAllOfTheSky(int top, int bottom, double contrast) => Assert.All(PlayedOn, name =>
    {
        using var picture = SKBitmap.Decode(Path.Combine(Folder, $"{name}.small.webp"));
        // Row 0 of the screen is row 240 of the picture and row 48 of the thumbnail, so its first
        // pixel has index 48 * 216 = 10368.
        int FirstPixelAt(int y) => (y + RowsAboveScreen) / ThumbnailScale * picture.Width;
        // Sorted from the lowest contrast up. Rows 0 to 200 give 40 thumbnail rows or 8640 pixels,
        // so the value tested below is the one at index 172.
        var contrasts = picture.Pixels[FirstPixelAt(top)..FirstPixelAt(bottom)]
            .Select(pixel => AgainstWhite(pixel.Red / 255.0, pixel.Green / 255.0, pixel.Blue / 255.0))
            .Order()
            .ToList();

        // The lightest fiftieth is left out: stars are specks.
        Assert.InRange(contrasts[contrasts.Count / 50], contrast, double.MaxValue);
    });

    [Fact]
    public void WhiteLettersCanBeReadOnEveryPackColor() => Assert.All(Packs, pack =>
    {
        // The invariant culture keeps the point a decimal separator on any machine. The fourth
        // part is parsed but not used.
        var rgb = Array.ConvertAll(pack.Color.Split('_'), part => double.Parse(part, CultureInfo.InvariantCulture));
        Assert.InRange(AgainstWhite(rgb[0], rgb[1], rgb[2]), 3, double.MaxValue);
    });

    private static double AgainstWhite(double red, double green, double blue)
    {
        // Undoes the sRGB curve, because luminance is a weighted sum of linear light and not of
        // the stored values.
        static double Linear(double value) => value <= 0.04045 ? value / 12.92 : Math.Pow((value + 0.055) / 1.055, 2.4);
        return 1.05 / (0.2126 * Linear(red) + 0.7152 * Linear(green) + 0.0722 * Linear(blue) + 0.05);
    }
}
