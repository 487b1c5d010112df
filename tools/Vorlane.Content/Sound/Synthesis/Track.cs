namespace Vorlane.Content.Sound;

/// <summary>A stretch of stereo sound.</summary>
internal sealed record Track(float[] Left, float[] Right)
{
    public const int SampleRate = 44100;

    public Track(double seconds) : this(new float[SamplesIn(seconds)], new float[SamplesIn(seconds)])
    {
    }

    public int Length => Left.Length;

    public float[][] Channels => [Left, Right];

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Mixes a sound in at that second, placed from -1 (left) to 1 (right). What passes the end is lost.</summary>
    public void Add(float[] sound, double at, double gain, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = SamplesIn(at);
        for (var i = 0; i < Math.Min(sound.Length, Length - start); i++)
        {
            Left[start + i] += (float)(sound[i] * gain * left);
            Right[start + i] += (float)(sound[i] * gain * right);
        }
    }

    public void Amplify(double decibels)
    {
        var gain = (float)Math.Pow(10, decibels / 20);
        for (var i = 0; i < Length; i++)
        {
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    /// <summary>A loop of that length, in which all that rings on past the end is heard over the start.</summary>
    public Track Looped(double seconds)
    {
        var loop = new Track(seconds);
        for (var i = 0; i < Length; i++)
        {
            loop.Left[i % loop.Length] += Left[i];
            loop.Right[i % loop.Length] += Right[i];
        }

        return loop;
    }

    /// <summary>The track without its end, from where it stays that many decibels under its peak.</summary>
    public Track Trimmed(double decibels)
    {
        const double FadeSeconds = 0.15;
        var floor = Channels.Max(channel => channel.Max(Math.Abs)) * Math.Pow(10, -decibels / 20);
        var last = Channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor));
        var length = Math.Min(Length, last + SamplesIn(FadeSeconds));
        var trimmed = new Track(Left[..length], Right[..length]);
        Envelope.FadeOut(trimmed.Left, FadeSeconds);
        Envelope.FadeOut(trimmed.Right, FadeSeconds);
        return trimmed;
    }
}
