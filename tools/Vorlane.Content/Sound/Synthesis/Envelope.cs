/*
 * Scales samples in place along half a cosine, over the whole sound if it is shorter than the
 * fade.
 */
namespace Vorlane.Content.Sound;

/// <summary>Rounds the ends of a sound, which would click if they were cut straight.</summary>
internal static class Envelope
{
    public static void FadeIn(float[] samples, double seconds)
    {
        var count = Math.Min(samples.Length, Track.SamplesIn(seconds));
        for (var i = 0; i < count; i++)
        {
            samples[i] *= Rise(i, count);
        }
    }

    public static void FadeOut(float[] samples, double seconds)
    {
        var count = Math.Min(samples.Length, Track.SamplesIn(seconds));
        for (var i = 0; i < count; i++)
        {
            // Counts back from the end, so that the very last sample becomes 0.
            samples[^(i + 1)] *= Rise(i, count);
        }
    }

    /// <summary>
    /// Climbs from 0 at index 0 through 0.5 halfway; a count of 0 never divides here, because the
    /// loops do not run.
    /// </summary>
    private static float Rise(int index, int count) => (float)(0.5 - (0.5 * Math.Cos(Math.PI * index / count)));
}
