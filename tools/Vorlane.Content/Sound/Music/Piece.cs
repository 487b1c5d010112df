/*
 * Lays the sections end to end on one track, adds the hall, then folds whatever rings past the
 * last bar back over the start.
 */
namespace Vorlane.Content.Sound;

/// <summary>A piece of music whose last section leads back into its first.</summary>
internal sealed record Piece(string Name, int BeatsPerMinute, int BeatsPerBar, params Section[] Sections) : IClip
{
    private const double TailSeconds = 8;

    public Level Level => Level.Music;

    public double BeatSeconds => 60.0 / BeatsPerMinute;

    public double BarSeconds => BeatSeconds * BeatsPerBar;

    public Track Render()
    {
        // Each chord fills one bar: 40 chords at three beats a bar and 90 beats a minute make 80
        // seconds.
        var seconds = Sections.Sum(section => section.Chords.Count) * BarSeconds;
        var track = new Track(seconds + TailSeconds);
        var ensemble = new Ensemble(this, track);
        var start = 0.0;
        foreach (var section in Sections)
        {
            ensemble.Play(section, start);
            start += section.Chords.Count * BarSeconds;
        }

        // Must come before the folding, or the hall's own tail would break off at the seam.
        Reverb.Hall.ApplyTo(track);
        return track.Looped(seconds);
    }
}
