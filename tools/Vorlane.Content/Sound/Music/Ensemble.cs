/*
 * Play writes one section into the shared track, starting at the given second: first the
 * accompaniment, bar by bar, then the melody lines over it. Both turn beats into seconds by the
 * piece's tempo and pass through Strike, which adds small random deviations. These come from one
 * seeded generator, so an added note or a changed order of calls alters the deviations of all
 * later notes.
 */
namespace Vorlane.Content.Sound;

/// <summary>Plays a piece as people would: leaning on the downbeat, shaping phrases, and never quite on the clock.</summary>
internal sealed class Ensemble(Piece piece, Track track)
{
    private const double BassForce = 0.15;
    private const double PadForce = 0.042;
    private const double FigureForce = 0.24;
    private const int PhraseBars = 4;
    private const double MostSecondsLate = 0.014;
    private const double ForceSpread = 0.16;

    /// <summary>How long a melody's note lies under the next one.</summary>
    private const double LegatoSeconds = 0.08;

    private readonly Random _random = new(1);

    public void Play(Section section, double start)
    {
        foreach (var (bar, chord) in section.Chords.Index())
        {
            Accompany(section, chord, start + (bar * piece.BarSeconds));
        }

        foreach (var line in section.Lines)
        {
            foreach (var (note, beat, beats) in line.Notes(piece.BeatsPerBar))
            {
                // Runs from 0 to 1 over four bars, then starts again. The force swells from 0.85
                // at the phrase's start to 1.05 in its middle and sinks back.
                var phrase = beat / (PhraseBars * piece.BeatsPerBar) % 1;
                var force = line.Force * (0.85 + (0.2 * Math.Sin(Math.PI * phrase))) * Stress(beat);
                var hold = (beats * piece.BeatSeconds) + LegatoSeconds;
                Strike(line.Instrument, note, start + (beat * piece.BeatSeconds), hold, force, line.Pan);
            }
        }
    }

    private void Accompany(Section section, Chord chord, double start)
    {
        Strike(Instrument.Bass, chord.Bass, start, piece.BarSeconds - 0.1, BassForce * section.Swell, 0);
        // Skips the lowest voice but keeps the numbering, so voices 1, 2 and 3 are panned to -0.6,
        // 0 and 0.6.
        foreach (var (voice, note) in chord.Voices.Index().Skip(1))
        {
            Strike(Instrument.Pad, note, start, piece.BarSeconds - 0.4, PadForce * section.Swell, 0.6 * (voice - 2));
        }

        // The pedal stays down to the end of the bar; a key that is struck again stops its own earlier note.
        foreach (var (step, symbol) in section.Figure.Index().Where(entry => entry.Item != '.'))
        {
            // A figure has one character per half beat: a dot rests, and a digit from 0 to 3 picks
            // a voice of the chord.
            var voice = symbol - '0';
            var again = section.Figure.IndexOf(symbol, step + 1);
            // In "0.2.0.2.", the first 0 is struck again four steps on and so holds two beats; the
            // last 2 holds to the figure's end, one beat.
            var hold = ((again < 0 ? section.Figure.Length : again) - step) / 2.0 * piece.BeatSeconds;
            var at = start + (step / 2.0 * piece.BeatSeconds);
            var force = FigureForce * section.Swell * Stress(step / 2.0);
            Strike(Instrument.FeltPiano, chord.Voices[voice], at, hold, force, (0.15 * voice) - 0.35);
        }
    }

    /// <summary>
    /// In a bar of four, beat 4 gets 1, beat 5 gets 0.9 and beat 5.5 gets 0.78.
    /// </summary>
    private double Stress(double beat) => beat % piece.BeatsPerBar == 0 ? 1 : beat % 1 == 0 ? 0.9 : 0.78;

    private void Strike(Instrument instrument, string note, double at, double hold, double force, double pan)
    {
        // Varies the force by up to 8 percent either way. The result sets both the instrument's
        // touch and the gain, while the delay only makes notes late, never early.
        var touch = force * (1 + (ForceSpread * (_random.NextDouble() - 0.5)));
        track.Add(instrument.Play(note, hold, touch), at + (MostSecondsLate * _random.NextDouble()), touch, pan);
    }
}
