namespace Vorlane.Content.Sound;

/// <summary>A room: eight delay lines that feed each other, and lose their highs with each round.</summary>
/// <param name="Seconds">How long the sound takes to fall by 60 dB.</param>
/// <param name="Share">How much of the room is heard beside the direct sound.</param>
internal sealed record Reverb(double Seconds, double Share)
{
    private const double Brightness = 0.55;

    /// <summary>Keeps the room out of the bass, where it would only muddy: about 180 Hz.</summary>
    private const double LowCut = 0.025;

    // The lengths are primes, so that echoes never fall together.
    private static readonly int[] LineLengths = [1117, 1361, 1583, 1867, 2129, 2467, 2791, 3209];
    private static readonly int[] DiffuserLengths = [149, 211, 383, 557];

    public static Reverb Room { get; } = new(0.9, 0.16);

    public static Reverb Hall { get; } = new(2.4, 0.2);

    public void ApplyTo(Track track)
    {
        var input = Diffuse(track);
        var lines = LineLengths.Select(length => new double[length]).ToArray();
        var losses = LineLengths.Select(length => Math.Pow(10, -3.0 * length / (Seconds * Track.SampleRate))).ToArray();
        var echoes = new double[lines.Length];
        var channels = track.Channels;
        for (var i = 0; i < track.Length; i++)
        {
            var sum = 0.0;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += Brightness * ((lines[n][i % lines[n].Length] * losses[n]) - echoes[n]);
                sum += echoes[n];
            }

            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % lines[n].Length] = input[i] + echoes[(n + 3) % lines.Length] - (2 * sum / lines.Length);
                channels[n % 2][i] += (float)(echoes[n] * (n % 4 < 2 ? Share : -Share) / 2);
            }
        }
    }

    /// <summary>Smears each attack through all-pass filters, so that the room answers with a wash and not with slaps.</summary>
    private static double[] Diffuse(Track track)
    {
        const double Feedback = 0.62;
        var samples = new double[track.Length];
        var low = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var middle = (track.Left[i] + track.Right[i]) / 2;
            low += LowCut * (middle - low);
            samples[i] = middle - low;
        }

        foreach (var length in DiffuserLengths)
        {
            var line = new double[length];
            for (var i = 0; i < samples.Length; i++)
            {
                var delayed = line[i % length];
                line[i % length] = samples[i] + (Feedback * delayed);
                samples[i] = delayed - (Feedback * line[i % length]);
            }
        }

        return samples;
    }
}
