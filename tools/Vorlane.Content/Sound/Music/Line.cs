using System.Globalization;

namespace Vorlane.Content.Sound;

/// <summary>
/// A melody for one instrument. Bars are parted by "|". A note lasts one beat, or as many as follow its colon; "-" is a rest.
/// </summary>
internal sealed record Line(Instrument Instrument, double Force, double Pan, string Score)
{
    /// <summary>The notes, each with its start and its length in beats.</summary>
    public IEnumerable<(string Note, double Start, double Beats)> Notes(int beatsPerBar)
    {
        var start = 0.0;
        foreach (var bar in Score.Split('|', StringSplitOptions.TrimEntries))
        {
            var barEnd = start + beatsPerBar;
            foreach (var parts in bar.Split(' ').Select(word => word.Split(':')))
            {
                var beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
                if (parts[0] != "-")
                {
                    yield return (parts[0], start, beats);
                }

                start += beats;
            }

            if (start != barEnd)
            {
                throw new FormatException($"The bar \"{bar}\" does not have {beatsPerBar} beats.");
            }
        }
    }
}
