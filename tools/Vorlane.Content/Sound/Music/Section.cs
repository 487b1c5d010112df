namespace Vorlane.Content.Sound;

/// <summary>A passage of music: a chord for each bar, the piano's figure, and the melodies over them.</summary>
/// <param name="Figure">For each half beat of a bar, the voice of the chord that the piano strikes, or "." for none.</param>
/// <param name="Swell">How strongly the accompaniment plays, around 1.</param>
internal sealed record Section(string Harmony, string Figure, double Swell, params Line[] Lines)
{
    public IReadOnlyList<Chord> Chords => [.. Harmony.Split(' ').Select(Chord.Named)];
}
