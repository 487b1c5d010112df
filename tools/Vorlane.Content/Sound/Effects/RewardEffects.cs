using static Vorlane.Content.Sound.Instrument;

namespace Vorlane.Content.Sound;

/// <summary>Coins, prizes, and three fanfares that grow with what has been completed.</summary>
internal static class RewardEffects
{
    public static IEnumerable<Effect> All =>
    [
        new("getCoin", Level.Touch, sound => sound
            .Play(Woodblock, "C7", force: 0.25)
            .Play(Bell, "C6 F6", step: 0.06, hold: 0.1)
            .Play(Bell, "A6 F6 C7", at: 0.14, step: 0.055, hold: 0.05, force: 0.3)),

        // Always heard together with getCoin, so it lies below it and completes its chord.
        new("coinWord", Level.Touch, sound => sound
            .Play(Kalimba, "A5", hold: 0.2)
            .Play(Bell, "F5 A5", step: 0.09, hold: 0.15, force: 0.4)),

        new("extraWordLevelUp", Level.Fanfare, sound => sound
            .Play(Marimba, "D5 F5 G5 A5 C6 D6", step: 0.065)
            .Play(Bell, "A5 C6 F6", at: 0.42, step: 0.02, hold: 0.9, force: 0.5)
            .Play(FeltPiano, "F3 C4 A4", at: 0.42, hold: 0.9, force: 0.5)),

        new("fortuneCookie", Level.Answer, sound => sound
            .Snap(1800, gain: 1.3)
            .Snap(3000, gain: 0.7, at: 0.035)
            .Snap(2300, gain: 0.4, at: 0.085)
            .Play(FeltPiano, "Bb3 F4 A4", at: 0.14, step: 0.03, hold: 1.1, force: 0.45)
            .Play(Bell, "D5 F5 A5 C6 D6 A6", at: 0.16, step: 0.09, hold: 0.8, force: 0.45)),

        new("spinLottery", Level.Touch, TurnDial),

        new("spinReward", Level.Fanfare, sound => sound
            .Play(Marimba, "C5 C5 C5", step: 0.08, hold: 0.05)
            .Play(FeltPiano, "F3 C4 F4 A4", at: 0.26, step: 0.012, hold: 1, force: 0.55)
            .Play(Kalimba, "F5 A5", at: 0.26, hold: 0.9)
            .Play(Bell, "C6 F6 A6 F6 C7", at: 0.28, step: 0.085, hold: 0.6, force: 0.4)),

        // Dominant, then home.
        new("levelComplete", Level.Fanfare, sound => sound
            .Play(FeltPiano, "C3 G3 E4", hold: 0.3, force: 0.5)
            .Play(Kalimba, "G4 C5 E5 G5", step: 0.11, hold: 0.2)
            .Arrive(at: 0.48, "F5 A5", hold: 1.1)),

        // Subdominant, dominant, home.
        new("categoryComplete", Level.Fanfare, sound => sound
            .Play(FeltPiano, "Bb2 F3 D4", hold: 0.35, force: 0.5)
            .Play(Kalimba, "Bb4 D5 F5", step: 0.14, hold: 0.2)
            .Play(FeltPiano, "C3 G3 E4", at: 0.48, hold: 0.35, force: 0.55)
            .Play(Kalimba, "C5 E5 G5", at: 0.48, step: 0.14, hold: 0.2)
            .Arrive(at: 0.98, "F5 A5 C6", hold: 1.4)),

        // The same cadence, reached from the relative minor and crowned with bells.
        new("packComplete", Level.Fanfare, sound => sound
            .Play(FeltPiano, "D3 A3 F4", hold: 0.35, force: 0.5)
            .Play(Kalimba, "A4 D5 F5", step: 0.14, hold: 0.2)
            .Play(FeltPiano, "Bb2 F3 D4", at: 0.48, hold: 0.35, force: 0.55)
            .Play(Kalimba, "D5 F5 Bb5", at: 0.48, step: 0.14, hold: 0.2)
            .Play(FeltPiano, "C3 G3 E4", at: 0.96, hold: 0.5, force: 0.6)
            .Play(Kalimba, "E5 G5 C6 E6", at: 0.96, step: 0.14, hold: 0.15)
            .Arrive(at: 1.6, "A5 C6 F6", hold: 1.8)
            .Play(Bell, "C7 A6 F6 C6 F6", at: 2.3, step: 0.13, hold: 0.6, force: 0.22)),
    ];

    /// <summary>The home chord on which every fanfare ends.</summary>
    private static Performance Arrive(this Performance sound, double at, string topNotes, double hold) => sound
        .Play(Bass, "F2", at, hold: hold, force: 0.35)
        .Play(FeltPiano, "F3 C4 A4", at, step: 0.015, hold, force: 0.55)
        .Play(Pad, "A3 F4 C5", at - 0.3, hold: hold - 0.3, force: 0.12)
        .Play(Kalimba, topNotes, at, step: 0.02, hold, force: 0.55)
        .Play(Bell, "C6 F6 A6", at + 0.14, step: 0.1, hold * 0.6, force: 0.3);

    /// <summary>A tick for each slot that passes the pointer, and a note on every other one.</summary>
    private static void TurnDial(Performance sound)
    {
        const double SlotDegrees = 45;
        const double Instant = 0.001;
        string[] notes = ["C5", "D5", "F5", "G5", "A5", "G5", "F5", "D5"];
        var (angle, slot) = (SlotDegrees, 0);
        for (var time = 0.0; DialSpeed(time + Instant) > 0; time += Instant)
        {
            angle += DialSpeed(time) * Instant;
            if (angle >= SlotDegrees * (slot + 1))
            {
                sound.Play(Woodblock, slot % 2 == 0 ? "C6" : "A5", time, force: 0.6);
                if (slot % 2 == 0)
                {
                    sound.Play(Marimba, notes[slot / 2 % notes.Length], time, hold: 0.2, force: 0.35);
                }

                slot++;
            }
        }
    }

    /// <summary>
    /// The dial's degrees a second: one second of speeding up, a hold, and three of slowing down. The real hold varies with the
    /// prize from one to three seconds; this one is short enough that the ticks do not outlast the wheel.
    /// </summary>
    private static double DialSpeed(double time) => 360 * time switch
    {
        < 1 => 1 - Math.Pow(1 - time, 2),
        < 2.75 => 1,
        < 5.75 => Math.Pow((5.75 - time) / 3, 2),
        _ => 0,
    };
}
