namespace Vorlane.Content.Sound;

/// <summary>Measures loudness as the ear weighs it, in LUFS (ITU-R BS.1770).</summary>
internal static class Loudness
{
    private const double MomentSeconds = 0.4;

    /// <summary>The loudness of the loudest 400 ms.</summary>
    public static double AtLoudest(Track track)
    {
        var (left, right) = (Weigh(track.Left), Weigh(track.Right));
        var window = Track.SamplesIn(MomentSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < track.Length; i++)
        {
            energy += PowerAt(i) - (i < window ? 0 : PowerAt(i - window));
            most = Math.Max(most, energy);
        }

        return -0.691 + (10 * Math.Log10(most / window));

        double PowerAt(int i) => (left[i] * left[i]) + (right[i] * right[i]);
    }

    /// <summary>The standard's two filters at 44.1 kHz: a shelf that lifts the highs, and a cut of the lowest bass.</summary>
    private static double[] Weigh(float[] channel)
    {
        var samples = Array.ConvertAll(channel, sample => (double)sample);
        Filter(samples, 1.530841, -2.650980, 1.169079, -1.663655, 0.712595);
        Filter(samples, 1, -2, 1, -1.989170, 0.989199);
        return samples;
    }

    private static void Filter(double[] samples, double b0, double b1, double b2, double a1, double a2)
    {
        double first = 0, second = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var input = samples[i];
            samples[i] = (b0 * input) + first;
            first = (b1 * input) - (a1 * samples[i]) + second;
            second = (b2 * input) - (a2 * samples[i]);
        }
    }
}
