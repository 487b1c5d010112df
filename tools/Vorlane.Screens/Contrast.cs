namespace Vorlane.Screens;

/// <summary>
/// Measures how well a label's letters stand out from what is really behind them: the stage is painted once with the
/// label and once without it, and each pixel that the letters change is weighed against the same pixel without them.
/// </summary>
internal static class Contrast
{
    /// <summary>In units of the stage: about 18 points on a phone, from which text counts as large.</summary>
    private const float LargeTextSize = 48;

    private const double BodyRatio = 4.5;
    private const double LargeRatio = 3;

    /// <summary>A pixel changed by less than this, in every channel, is taken for the background.</summary>
    private const int InkThreshold = 24;

    /// <summary>The share of a label's ink that may stand on a weaker background, such as its own antialiased edges.</summary>
    private const double WeakShare = 0.1;

    /// <summary>
    /// Letters that show less than this share of a change of their own colour are seen through something laid over them,
    /// such as a tutorial's veil: they are dimmed on purpose, and not meant to be read.
    /// </summary>
    private const double VeiledShare = 0.75;

    /// <summary>The fault with the label's contrast, if any, in words.</summary>
    public static string? Check(Stage stage, Label label, SKImage withLabel)
    {
        var needed = label.ShownFontSize >= LargeTextSize ? LargeRatio : BodyRatio;
        var alpha = label.SelfAndAncestors().Aggregate(1f, (product, widget) => product * widget.Alpha);
        var rim = label.Rim(stage.PixelScale);
        var ratios = new List<double>();
        var (shownAlpha, shownColor) = (label.Alpha, label.Color);
        try
        {
            label.Alpha = 0;
            using var without = stage.Capture();
            using var before = withLabel.PeekPixels();
            using var after = without.PeekPixels();
            foreach (var (box, color) in label.Inks)
            {
                foreach (var (_, background) in Pixels(label, box, stage.PixelScale, before, after))
                {
                    // Letters with a rim are read against the rim; the others against what is behind them.
                    var letter = Over(color, alpha, background);
                    ratios.Add(Ratio(letter, rim is { } edge ? Over(edge, alpha, background) : background));
                }
            }

            if (ratios.Count == 0)
            {
                return null;
            }

            // Only letters that would fail are worth the two pictures that tell whether they are veiled.
            ratios.Sort();
            var weakest = ratios[(int)(ratios.Count * WeakShare)];
            return weakest >= needed || IsVeiled(stage, label, shownAlpha, alpha)
                ? null
                : $"has {weakest:0.0}:1 against {(rim is null ? "what is behind it" : "its rim")}, below {needed}:1";
        }
        finally
        {
            (label.Alpha, label.Color) = (shownAlpha, shownColor);
        }
    }

    /// <summary>
    /// Whether something is laid over the letters. Painted once in white and once in black, letters in the open differ
    /// by all 255 steps where they cover a pixel whole, on any background; under a veil, by less.
    /// </summary>
    private static bool IsVeiled(Stage stage, Label label, float ownAlpha, float alpha)
    {
        using var white = Probe(stage, label, ownAlpha, SKColors.White);
        using var black = Probe(stage, label, ownAlpha, SKColors.Black);
        using var whitePixels = white.PeekPixels();
        using var blackPixels = black.PeekPixels();
        var widest = label.Inks.SelectMany(ink => Pixels(label, ink.Box, stage.PixelScale, whitePixels, blackPixels)).Select(pair => Difference(pair.Ink, pair.Background)).DefaultIfEmpty().Max();
        return widest < VeiledShare * byte.MaxValue * alpha;
    }

    private static SKImage Probe(Stage stage, Label label, float ownAlpha, SKColor color)
    {
        (label.Alpha, label.Color) = (ownAlpha, color);
        return stage.Capture();
    }

    /// <summary>The pixels that the letters in the box change: as they are shown, and as they are without the letters.</summary>
    private static IEnumerable<(SKColor Ink, SKColor Background)> Pixels(Label label, SKRect box, float scale, SKPixmap before, SKPixmap after)
    {
        Vector2[] corners = [.. new[] { new Vector2(box.Left, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom), new(box.Right, box.Top) }
            .Select(corner => label.ToStage(corner) * scale)];
        var left = Math.Max(0, (int)corners.Min(corner => corner.X));
        var top = Math.Max(0, (int)corners.Min(corner => corner.Y));
        var right = Math.Min(before.Width, (int)MathF.Ceiling(corners.Max(corner => corner.X)));
        var bottom = Math.Min(before.Height, (int)MathF.Ceiling(corners.Max(corner => corner.Y)));
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var (ink, background) = (before.GetPixelColor(x, y), after.GetPixelColor(x, y));
                if (Difference(ink, background) >= InkThreshold)
                {
                    yield return (ink, background);
                }
            }
        }
    }

    private static int Difference(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));

    private static SKColor Over(SKColor color, float alpha, SKColor background)
    {
        var a = alpha * color.Alpha / 255f;
        byte Mix(byte top, byte bottom) => (byte)MathF.Round((top * a) + (bottom * (1 - a)));
        return new SKColor(Mix(color.Red, background.Red), Mix(color.Green, background.Green), Mix(color.Blue, background.Blue));
    }

    /// <summary>The contrast ratio of two colours, from 1 to 21.</summary>
    private static double Ratio(SKColor one, SKColor other)
    {
        var (a, b) = (Luminance(one), Luminance(other));
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
    }

    private static double Luminance(SKColor color)
    {
        static double Linear(byte channel) => channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        return (0.2126 * Linear(color.Red)) + (0.7152 * Linear(color.Green)) + (0.0722 * Linear(color.Blue));
    }
}
