/*
 * Fit starts at the style's font size, has Break split the letters for it, and returns the first
 * size at which the lines fit the box in both directions. If the style does not shrink, or the
 * size has reached its lower limit, Cut shortens the lines and ends the last with an ellipsis
 * where some are left out. Widths are in units of the font size throughout, as Letter measures
 * them.
 */
namespace Vorlane.Toolkit;

/// <summary>Breaks letters into lines, and finds the font size at which those fit a box.</summary>
internal static class LineBreaker
{
    private const float SmallestShare = 0.4f;
    private const float ShrinkStep = 0.96f;

    public static (List<List<Letter>> Lines, float Size) Fit(List<Letter> letters, TextStyle style, Vector2 box)
    {
        for (var size = style.Size; ; size *= ShrinkStep)
        {
            var room = box.X / size;
            var lines = Break(letters, style.Wraps ? room : float.MaxValue);
            // The first line takes one font size and each further one LineHeight: a box 130 high
            // at size 50 and line height 1.2 holds 1 + (int)(1.6 / 1.2) = 2. Even a box that is
            // too low gets one line.
            var maxLines = style.Overflow == Overflow.Grow ? int.MaxValue : 1 + (int)Math.Max(0, ((box.Y / size) - 1) / style.LineHeight);
            if (lines.Count <= maxLines && lines.TrueForAll(line => WidthOf(line) <= room))
            {
                return (lines, size);
            }

            // The limit is tested after a size has been tried, so the last one lies just below it:
            // 23 steps of 0.96 end at about 0.39 of the style's size.
            if (style.Overflow != Overflow.Shrink || size <= style.Size * SmallestShare)
            {
                return (Cut(lines, maxLines, room, style), size);
            }
        }
    }

    public static float WidthOf(List<Letter> line) => line.Sum(static letter => letter.Advance);

    /// <summary>
    /// Gives at least one line, even for no letters; TextLayout takes the maximum over the lines
    /// and would throw on none.
    /// </summary>
    private static List<List<Letter>> Break(List<Letter> letters, float room)
    {
        List<List<Letter>> lines = [];
        var (start, lastBlank, width) = (0, -1, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            lastBlank = letters[i].CodePoint == ' ' ? i : lastBlank;
            width += letters[i].Advance;
            var isForced = letters[i].CodePoint == '\n';
            // The first letter of a line is accepted however wide it is; breaking before it would
            // leave start where it was and never end.
            if (!isForced && (width <= room || i == start))
            {
                continue;
            }

            // A word longer than the line is broken where it overflows.
            var (end, next) = isForced ? (i, i + 1) : lastBlank > start ? (lastBlank, lastBlank + 1) : (i, i);
            // The blank or newline at the break belongs to neither line. The loop's own step
            // follows, so i is set one short of next, and letters after the blank are measured
            // again: "ab cd" with advances of 1 and room for 4 overflows at d and goes on from c.
            lines.Add(letters[start..end]);
            (start, i, width) = (next, next - 1, 0);
        }

        lines.Add(letters[start..]);
        return lines;
    }

    private static List<List<Letter>> Cut(List<List<Letter>> lines, int maxLines, float room, TextStyle style)
    {
        var ellipsis = Letter.Of('…', style);
        var kept = lines[..Math.Min(lines.Count, maxLines)];
        foreach (var line in kept)
        {
            var width = WidthOf(line);
            // The first test catches a line that is too wide, the second the last kept line when
            // others were dropped. Lists compare by reference, so an equal-looking line is not
            // mistaken for it.
            if (width > room || (line == kept[^1] && kept.Count < lines.Count))
            {
                // In a very narrow box every letter may go, and the ellipsis stands alone.
                for (; line.Count > 0 && width + ellipsis.Advance > room; line.RemoveAt(line.Count - 1))
                {
                    width -= line[^1].Advance;
                }

                line.Add(ellipsis);
            }
        }

        return kept;
    }
}
