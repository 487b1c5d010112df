using static Vorlane.Content.Sound.Instrument;

namespace Vorlane.Content.Sound;

/// <summary>The home screen's slow waltz: a tune for kalimba that asks and answers, with a middle part for the piano.</summary>
internal static class HomeMusic
{
    private const string AnswerHarmony = "F C/E Dm7 Am7 Bbmaj7 Gm7 C F";

    private const string Question =
        "A4 C5 F5 | G5:2 E5 | F5:1.5 E5:.5 D5 | C5:3 | D5 F5 A5 | G5:1.5 F5:.5 C5 | D5:1.5 C5:.5 Bb4 | G4:3";

    private const string Answer =
        "A4 C5 F5 | G5:2 E5 | F5:1.5 G5:.5 A5 | C6:2 A5 | A5:1.5 G5:.5 F5 | D5:1.5 F5:.5 Bb5 | G5:1.5 F5:.5 E5 | F5:3";

    private const string Middle =
        "- D5 F5 | E5:1.5 D5:.5 C5 | - C5 E5 | D5:1.5 C5:.5 A4 | - Bb4 D5 | F5:2 C5 | D5 F5 A5 | G5:3";

    /// <summary>Bells that echo the middle part's long notes.</summary>
    private const string Echo = "A5:3 | G5:3 | G5:3 | F5:3 | F5:3 | A5:3 | -:3 | - D6 C6";

    /// <summary>A second voice for the answer, mostly a third or a sixth under it.</summary>
    private const string Alto = "F4 A4:2 | C5:2 G4 | A4:2 C5 | E5:2 C5 | D5:3 | Bb4:2 D5 | C5:2 G4 | A4:3";

    public static Piece Piece { get; } = new(
        "mainBGM", BeatsPerMinute: 90, BeatsPerBar: 3,
        new("Fadd9 Bb/F Fadd9 Csus", "0123.2", 1.05, new Line(Bell, 0.17, 0.4, "- C6:2 | - D6:2 | - C6 A5 | G5:3")),
        new("F C/E Dm7 Am7 Bbmaj7 F/A Gm7 Csus", "0.2.3.", 1, new Line(Kalimba, 0.36, 0.15, Question)),
        new(AnswerHarmony, "012.3.", 1, new Line(Kalimba, 0.37, 0.15, Answer)),
        new("Bbmaj7 C Am7 Dm7 Gm7 F/A Bbmaj7 Csus", "012321", 0.95,
            new Line(FeltPiano, 0.52, 0.1, Middle), new Line(Bell, 0.1, 0.45, Echo)),
        new(AnswerHarmony, "012321", 1, new Line(Kalimba, 0.37, 0.15, Answer), new Line(Marimba, 0.24, -0.4, Alto)),
        new("Dm7 Bbmaj7 Gm7 Csus", "0.2.3.", 1, new Line(FeltPiano, 0.45, 0.1, "- F5 E5 | D5:3 | - D5 Bb4 | C5:3")));
}
