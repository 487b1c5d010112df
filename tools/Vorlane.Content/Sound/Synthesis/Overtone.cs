namespace Vorlane.Content.Sound;

/// <summary>One sine wave of a note. It falls to about a third of its level in <paramref name="Decay"/> seconds.</summary>
internal readonly record struct Overtone(double Frequency, double Level, double Decay)
{
    private const double Inaudible = 1e-5;

    /// <summary>Anything higher sounds sharp beside the rest of the family.</summary>
    private const double HighestFrequency = 11000;

    public void AddTo(float[] samples)
    {
        if (Frequency > HighestFrequency)
        {
            return;
        }

        // A point that turns and shrinks by the same step each sample is far cheaper than a sine and an exponential.
        var shrink = Math.Exp(-1 / (Decay * Track.SampleRate));
        var (sine, cosine) = Math.SinCos(Math.Tau * Frequency / Track.SampleRate);
        var (x, y) = (Level, 0.0);
        var count = (int)Math.Min(samples.Length, Math.Log(Level / Inaudible) * Decay * Track.SampleRate);
        for (var i = 0; i < count; i++)
        {
            samples[i] += (float)y;
            (x, y) = (shrink * ((x * cosine) - (y * sine)), shrink * ((x * sine) + (y * cosine)));
        }
    }
}
