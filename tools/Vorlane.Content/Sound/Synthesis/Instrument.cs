namespace Vorlane.Content.Sound;

/// <summary>A timbre: the seconds that a note takes to come and go, and its overtones by frequency and force (0 to 1).</summary>
internal sealed record Instrument(double Attack, double Release, Func<double, double, IEnumerable<Overtone>> Overtones)
{
    /// <summary>Rosewood bars, whose overtones are tuned to four and ten times the note and die at once.</summary>
    public static Instrument Marimba { get; } = new(0.003, 0.15, (note, force) =>
    [
        new(note, 1, Ring(note, 0.2)),
        new(note * 2, 0.05, Ring(note, 0.09)),
        new(note * 3.99, 0.36 * force, Ring(note, 0.055)),
        new(note * 9.9, 0.09 * force, 0.014),
        new(note * 0.56, 0.12, 0.012),
    ]);

    /// <summary>Steel tines on a wooden box: a round tone, the thumb's tick, and the box's knock.</summary>
    public static Instrument Kalimba { get; } = new(0.003, 0.3, (note, force) =>
    [
        new(note, 0.9, Ring(note, 0.55)),
        new(note + 1.3, 0.1, Ring(note, 0.8)),
        new(note * 2, 0.15, Ring(note, 0.3)),
        new(note * 3, 0.06 * force, Ring(note, 0.16)),
        new(note * 5.95, 0.17 * force, 0.035),
        new(210, 0.1, 0.016),
    ]);

    /// <summary>Small bells. Two close fundamentals make the tone shimmer.</summary>
    public static Instrument Bell { get; } = new(0.002, 0.5, (note, force) =>
    [
        new(note, 0.7, Ring(note, 1.0)),
        new(note + 2.6, 0.18, Ring(note, 0.9)),
        new(note * 2, 0.2, Ring(note, 0.55)),
        new(note * 2.76, 0.09 * force, Ring(note, 0.13)),
        new(note * 4.01, 0.08 * force, Ring(note, 0.25)),
        new(note * 5.4, 0.05 * force, 0.05),
    ]);

    /// <summary>A hollow block of wood: hardly more than a knock with a pitch.</summary>
    public static Instrument Woodblock { get; } = new(0.001, 0.04, (note, force) =>
    [
        new(note, 1, 0.022),
        new(note * 2.57, 0.35 * force, 0.009),
        new(note * 4.2, 0.14 * force, 0.005),
    ]);

    /// <summary>A plucked bass, with enough overtones to be heard on small speakers.</summary>
    public static Instrument Bass { get; } = new(0.014, 0.25, (note, _) =>
    [
        new(note, 1, 1.7),
        new(note * 2, 0.45, 1.1),
        new(note * 3, 0.17, 0.6),
        new(note * 4, 0.06, 0.3),
    ]);

    public static Instrument FeltPiano { get; } = new(0.007, 0.35, PianoStrings);

    public static Instrument Pad { get; } = new(0.8, 1.1, PadVoices);

    /// <summary>One note, held for that many seconds and then released.</summary>
    public float[] Play(string note, double hold, double force)
    {
        var samples = new float[Track.SamplesIn(hold + Release)];
        foreach (var overtone in Overtones(Pitch.Of(note), force))
        {
            overtone.AddTo(samples);
        }

        Envelope.FadeIn(samples, Attack);
        Envelope.FadeOut(samples, Release);
        return samples;
    }

    /// <summary>How long a note rings, given how long the A above middle C does: high notes die sooner.</summary>
    private static double Ring(double note, double seconds) => seconds * Math.Sqrt(440 / note);

    /// <summary>
    /// Each overtone has a prompt part and, slightly out of tune with it, a long one. Stiff strings stretch the overtones, the
    /// hammer's place weakens every eighth, and the felt takes the top off, the more so the softer the touch.
    /// </summary>
    private static IEnumerable<Overtone> PianoStrings(double note, double force)
    {
        var cutoff = 650 + (1300 * force) + (0.6 * note);
        for (var n = 1; n <= 12; n++)
        {
            var frequency = note * n * Math.Sqrt(1 + (0.0003 * ((n * n) - 1)));
            var strike = Math.Abs(Math.Sin(Math.PI * n / 8.3) / Math.Sin(Math.PI / 8.3));
            var level = strike / Math.Pow(n, 1.9) / (1 + Math.Pow(frequency / cutoff, 3));
            var decay = Ring(note, 1.7) / (1 + (0.3 * (n - 1)));
            yield return new(frequency * 0.9996, 0.6 * level, decay * 0.25);
            yield return new(frequency * 1.0003, 0.4 * level, decay);
        }

        yield return new(95, 0.05, 0.025);
    }

    /// <summary>Three mellow voices, a little out of tune with each other so that the tone drifts.</summary>
    private static IEnumerable<Overtone> PadVoices(double note, double force) =>
        from voice in ((double Tuning, double Level)[])[(0.9974, 0.2), (1, 0.6), (1.0033, 0.2)]
        from n in Enumerable.Range(1, 5)
        select new Overtone(note * n * voice.Tuning, voice.Level / Math.Pow(n, 2.1 - force), 12);
}
