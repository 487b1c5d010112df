namespace Vorlane.Content.Sound;

/// <summary>The gestures that effects are made of. Times are in seconds, and notes are names with spaces between.</summary>
internal sealed class Performance(Track track)
{
    private const double Width = 0.3;

    /// <summary>Encoding smears an attack both ways; without this silence, a clip would start on a step.</summary>
    private const double LeadInSeconds = 0.004;

    private readonly Random _random = new(1);

    /// <summary>Plays the notes one after the other, <paramref name="step"/> apart, moving from left to right.</summary>
    public Performance Play(
        Instrument instrument, string notes, double at = 0, double step = 0, double hold = 0.5, double force = 0.7)
    {
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
        {
            var pan = names.Length == 1 ? 0 : Width * ((2.0 * i / (names.Length - 1)) - 1);
            Add(instrument.Play(names[i], hold, force), at + (i * step), force, pan);
        }

        return this;
    }

    /// <summary>A breath of air that slides between two frequencies.</summary>
    public Performance Breathe(double seconds, double from, double to, double gain, double at = 0)
    {
        Add(Air.Sweep(_random, seconds, from, to, crest: 0.4), at, gain, -Width);
        Add(Air.Sweep(_random, seconds, from, to, crest: 0.5), at, gain, Width);
        return this;
    }

    /// <summary>A dry snap around that frequency.</summary>
    public Performance Snap(double frequency, double gain, double at = 0)
    {
        Add(Air.Sweep(_random, 0.03, frequency, frequency * 0.6, crest: 0.05), at, gain, 0);
        return this;
    }

    private void Add(float[] sound, double at, double gain, double pan) => track.Add(sound, LeadInSeconds + at, gain, pan);
}
