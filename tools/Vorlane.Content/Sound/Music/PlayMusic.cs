using static Vorlane.Content.Sound.Instrument;

namespace Vorlane.Content.Sound;

/// <summary>
/// The music to think by: felt piano with long rests. It leaves the marimba and the kalimba to the letters, so that it is never
/// mistaken for an answer.
/// </summary>
internal static class PlayMusic
{
    private const string AnswerHarmony = "Bbmaj7 F/A Gm7 Dm7 Bbmaj7 Am7 Csus F";

    private const string Question =
        "- D5 C5 A4 | C5:4 | - Bb4 A4 G4 | A4:4 | - D5 F5 D5 | C5:1.5 A4:.5 F4:2 | G4 A4 Bb4 D5 | C5:4";

    private const string Answer =
        "- D5 C5 A4 | C5:2 F5:2 | - F5 D5 Bb4 | A4:4 | - F4 A4 D5 | C5:1.5 A4:.5 G4:2 | F4 G4 C5 G4 | A4:4";

    private const string Middle =
        "A5:1.5 F5:.5 D5:2 | -:.5 E5:.5 G5:.5 E5:.5 C5:2 | F5:1.5 D5:.5 A4:2 | -:.5 A4:.5 C5:.5 G5:.5 F5:2 | " +
        "A5:1.5 F5:.5 D5 F5 | G5:1.5 E5:.5 C5:2 | D5 F5 Bb5 A5 | G5:4";

    /// <summary>Eight bars in which the tune rests, and distant bells step down and back.</summary>
    private const string Clearing = "-:2 A5:2 | G5:4 | -:2 G5:2 | F5:4 | -:2 D5:2 | E5:4 | F5:2 A5:2 | G5:4";

    /// <summary>Bells in the answer's rests.</summary>
    private const string Echo = "F5:4 | -:4 | Bb5:4 | -:2 F5 A5 | D6:4 | -:4 | -:4 | -:2 C6 F5";

    public static Piece Piece { get; } = new(
        "gameBGM", BeatsPerMinute: 72, BeatsPerBar: 4,
        new("Bbmaj7 F/A Gm7 Dm7 Bbmaj7 F/A Gm7 Csus", "0.1.2...", 1, new Line(FeltPiano, 0.46, 0.1, Question)),
        new(AnswerHarmony, "012..1..", 1, new Line(FeltPiano, 0.47, 0.1, Answer)),
        new("Dm7 Am7 Bbmaj7 F Dm7 Am7 Gm7 Csus", "0123.21.", 1, new Line(FeltPiano, 0.5, 0.15, Middle)),
        new("Bbmaj7 C Am7 Dm7 Gm7 Am7 Bbmaj7 Csus", "0..2..3.", 1.1, new Line(Bell, 0.19, 0.35, Clearing)),
        new(AnswerHarmony, "012.3.2.", 1, new Line(FeltPiano, 0.47, 0.1, Answer), new Line(Bell, 0.1, 0.45, Echo)));
}
