/*
 * Decodes the shipped Ogg files and measures peaks, loudness, loop seams and pitch. Decode returns
 * interleaved stereo, so even indexes are the left channel, odd ones the right, and lengths in
 * time are multiples of Second. Loudness goes through Moments, which cuts the sound into
 * overlapping windows, and Decibels, which turns each into a level. Whatever is in the folder and
 * not listed as music is tested as an effect.
 */
using System.Numerics;
using NVorbis;

namespace Vorlane.Content.Tests;

/// <summary>Measures the shipped audio files as the game's decoder reads them.</summary>
public sealed class SoundTests
{
    private const int SampleRate = 44100;
    /// <summary>
    /// Array elements per second with both channels counted: 88200.
    /// </summary>
    private const int Second = SampleRate * 2;

    private static readonly string Folder = Path.Combine(Repository.Resources, "Audio");
    private static readonly string[] Music = ["mainBGM", "gameBGM"];

    private static IEnumerable<string> Effects =>
        Directory.GetFiles(Folder).Select(file => Path.GetFileNameWithoutExtension(file)).Except(Music);

    [Fact]
    public void EffectsSoundAtOnceAndHaveHeadroomAndSilentEnds() => Assert.All(Effects, name =>
    {
        var samples = Decode(name);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.8);
        // The sound must start within 1764 elements, or 20 ms. The lower bound of 2 keeps the
        // first frame quiet and also rejects the -1 returned when nothing exceeds 0.02.
        Assert.InRange(Array.FindIndex(samples, sample => Math.Abs(sample) > 0.02), 2, Second / 50);
        // The first and the last frame, each with both channels, must be almost zero, since a jump
        // from or to silence would click.
        Assert.All([.. samples[..2], .. samples[^2..]], (float sample) => Assert.InRange(sample, -0.004, 0.004));
    });

    [Fact]
    public void LoudnessIsEvenWithTheMusicBelowTheEffects()
    {
        // An effect is rated by its loudest window, so a long fade does not make it count as
        // quiet.
        var effects = Effects.Select(name => Moments(Decode(name)).Max()).ToList();
        Assert.InRange(effects.Max() - effects.Min(), 0, 8);

        Assert.All(Music, name =>
        {
            var moments = Moments(Decode(name)).Order().ToList();
            // The loudest window of the music may reach the quietest effect but not pass it. The
            // median window, checked next, must lie 5 to 14 dB below that effect.
            Assert.InRange(moments[^1], effects.Min() - 6, effects.Min());
            Assert.InRange(moments[moments.Count / 2], effects.Min() - 14, effects.Min() - 5);
        });
    }

    [Fact]
    public void MusicLastsAMinuteOrMoreAndLoopsWithoutAClickOrAGap() => Assert.All(Music, name =>
    {
        // 882 elements, which is 10 ms of stereo.
        const int Near = Second / 100;
        var samples = Decode(name);
        Assert.True(samples.Length >= 60 * Second);

        // A click is a sharp bend in a channel's wave.
        float[] seam = [.. samples[^Near..], .. samples[..Near]];
        // Elements two apart belong to the same channel. The four triples start at 878 to 881 and
        // each crosses the seam at 882, two per channel. A straight line gives 0.
        var bends = Enumerable.Range(Near - 4, 4).Select(i => Math.Abs(seam[i] - (2 * seam[i + 2]) + seam[i + 4]));
        Assert.InRange(bends.Max(), 0, 0.002);
        // Compares the last 10 ms with the first 10 ms. Silence on one side gives an infinite
        // difference and fails as a gap.
        Assert.InRange(Decibels(seam.AsSpan(..Near), Near) - Decibels(seam.AsSpan(Near..), Near), -9, 9);
    });

    [Fact]
    public void LetterNotesClimbThePentatonicScale()
    {
        // Tries each semitone from -12 to 27 around 349.23 Hz and keeps the strongest. Step 12
        // doubles the frequency to 698.46 Hz.
        var semitonesAboveF = Enumerable.Range(0, 8)
            .Select(index => Decode($"letterSelect{index}"))
            .Select(samples => Enumerable.Range(-12, 40).MaxBy(step => Strength(samples, 349.23 * Math.Pow(2, step / 12.0))));

        Assert.Equal([0, 2, 4, 7, 9, 12, 14, 16], semitonesAboveF);
    }

    private static float[] Decode(string name)
    {
        using var reader = new VorbisReader(Path.Combine(Folder, name + ".ogg"));
        var samples = new float[reader.TotalSamples * reader.Channels];
        // The read happens inside the assertion: one call must fill the whole array, so a file
        // that ends early fails here.
        Assert.Equal((SampleRate, 2, samples.Length), (reader.SampleRate, reader.Channels, reader.ReadSamples(samples)));
        return samples;
    }

    /// <summary>The level of each 400 ms, every 100 ms.</summary>
    private static IEnumerable<double> Moments(float[] samples)
    {
        const int Moment = Second * 4 / 10;
        // Windows start 8820 elements apart and are 35280 long, so each overlaps the next by three
        // quarters.
        for (var start = 0; start < samples.Length; start += Moment / 4)
        {
            // The last windows are shorter but still divided by the full length, as if silence
            // followed. A steady 200 ms sound thus reads 3 dB lower than one of 400 ms.
            yield return Decibels(samples.AsSpan(start, Math.Min(Moment, samples.Length - start)), Moment);
        }
    }

    /// <summary>
    /// The mean square on a logarithmic scale, with 0 for a constant full-scale signal. Pure
    /// silence gives negative infinity.
    /// </summary>
    private static double Decibels(ReadOnlySpan<float> samples, int duration)
    {
        var energy = 0.0;
        foreach (var sample in samples)
        {
            energy += sample * sample;
        }

        return 10 * Math.Log10(energy / duration);
    }

    /// <summary>How much of that frequency the left channel's first 100 ms hold.</summary>
    private static double Strength(float[] samples, double frequency) => Enumerable.Range(0, SampleRate / 10)
        .Select(i => Complex.FromPolarCoordinates(samples[2 * i], Math.Tau * frequency * i / SampleRate))
        .Aggregate(Complex.Add)
        .Magnitude;
}
