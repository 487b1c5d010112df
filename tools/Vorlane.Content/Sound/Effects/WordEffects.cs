using static Vorlane.Content.Sound.Instrument;

namespace Vorlane.Content.Sound;

/// <summary>The sounds of spelling a word. The four answers differ in direction, register and timbre all at once.</summary>
internal static class WordEffects
{
    /// <summary>A pentatonic scale, so that the notes suit each other and any chord of the music.</summary>
    private static readonly string[] LetterNotes = ["F4", "G4", "A4", "C5", "D5", "F5", "G5", "A5"];

    public static IEnumerable<Effect> All =>
    [
        .. LetterNotes.Select((note, index) => new Effect($"letterSelect{index}", Level.Touch, sound => sound
            .Play(Marimba, note, force: 0.8)
            .Play(Kalimba, note, hold: 0.15, force: 0.3))),

        // Up the home chord, bright and ringing.
        new("answerRight", Level.Answer, sound => sound
            .Play(Kalimba, "F5 A5 C6", step: 0.065)
            .Play(Bell, "F6", at: 0.195, hold: 0.6, force: 0.55)
            .Play(Marimba, "F4 C5", force: 0.4)),

        // Two low, damped notes that fall by a tritone: a shake of the head, not a buzzer.
        new("answerWrong", Level.Touch, sound => sound
            .Play(Marimba, "Bb3 E3", step: 0.13, hold: 0.06, force: 0.9)
            .Play(FeltPiano, "Bb3 E3", step: 0.13, hold: 0.02, force: 0.8)),

        // One note said again, going neither up nor down.
        new("answerAlready", Level.Touch, sound => sound
            .Play(Woodblock, "D5 D5 D5", step: 0.1, force: 0.7)
            .Play(Marimba, "D5 D5 D5", step: 0.1, hold: 0.01, force: 0.45)),

        // A skip of bells that does not come home: a find on the side.
        new("extraWord", Level.Answer, sound => sound
            .Play(Bell, "D6 A5 D6 G6", step: 0.075, hold: 0.35, force: 0.55)
            .Play(Kalimba, "D5", force: 0.5)),

        new("hintClick", Level.Answer, sound => sound
            .Breathe(0.3, 1200, 3600, gain: 0.08)
            .Play(Kalimba, "C5", force: 0.5)
            .Play(Bell, "C6 G6", at: 0.03, step: 0.11, force: 0.6)),

        new("thunderHintClick", Level.Answer, sound => sound
            .Snap(2400, gain: 0.7)
            .Breathe(0.7, 420, 110, gain: 0.55)
            .Play(Marimba, "F3 C4", force: 0.8)
            .Play(Bell, "A6 F6 D6 C6 A5 C6 F6", at: 0.06, step: 0.055, hold: 0.35, force: 0.42)),

        new("shuffle", Level.Touch, sound => sound
            .Breathe(0.4, 600, 2400, gain: 0.2)
            .Play(Marimba, "C5 G4 D5 A4 F5 C5", step: 0.048, hold: 0.03, force: 0.5)),
    ];
}
