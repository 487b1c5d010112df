namespace Vorlane.Content.Sound;

/// <summary>Filtered noise: breaths and sweeps when it is long, snaps and crumbs when it is short.</summary>
internal static class Air
{
    /// <summary>A band of noise whose centre slides between two frequencies, loudest at that share of its length.</summary>
    public static float[] Sweep(Random random, double seconds, double from, double to, double crest)
    {
        const double Damping = 0.7;
        var samples = new float[Track.SamplesIn(seconds)];
        double low = 0, band = 0, smooth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var centre = from * Math.Pow(to / from, (double)i / samples.Length);
            var step = 2 * Math.Sin(Math.PI * centre / Track.SampleRate);
            low += step * band;
            band += step * ((random.NextDouble() * 2) - 1 - low - (Damping * band));
            smooth += step * (band - smooth);
            samples[i] = (float)(smooth / Math.Sqrt(step));
        }

        Envelope.FadeIn(samples, seconds * crest);
        Envelope.FadeOut(samples, seconds * (1 - crest));
        return samples;
    }
}
