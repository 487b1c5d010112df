/*
 * Describes each sound as a chain of Performance gestures, which runs only when Effect.Render is
 * called. Every gesture returns the same Performance, and its start time counts from the beginning
 * of the clip, not from the gesture before, so gestures overlap unless their times part them.
 */
using static Vorlane.Content.Sound.Instrument;

namespace Vorlane.Content.Sound;

/// <summary>The sounds of getting about.</summary>
internal static class InterfaceEffects
{
    /// <summary>
    /// In popupShow, F4 sounds at 0 s on the left and C5 at 0.06 s on the right.
    /// </summary>
    public static IEnumerable<Effect> All =>
    [
        new("popupShow", Level.Touch, sound => sound
            .Breathe(0.18, 500, 1700, gain: 0.12)
            .Play(Marimba, "F4 C5", step: 0.06, hold: 0.12, force: 0.5)),

        new("popupHide", Level.Touch, sound => sound
            .Breathe(0.16, 1400, 450, gain: 0.1)
            .Play(Marimba, "C5 F4", step: 0.055, hold: 0.06, force: 0.4)),

        new("clickStart", Level.Answer, sound => sound
            .Play(Woodblock, "F5", force: 0.4)
            .Play(Marimba, "F4")
            .Play(Kalimba, "C5 F5", at: 0.02, step: 0.08, hold: 0.4)),

        new("nextLevel", Level.Answer, sound => sound
            .Breathe(0.42, 500, 2600, gain: 0.14)
            .Play(Kalimba, "A4 C5 D5 G5", step: 0.06, hold: 0.3, force: 0.6)),

        // A shutter opens and closes.
        new("screenShot", Level.Touch, sound => sound
            .Snap(3000, gain: 0.35)
            .Snap(2000, gain: 0.4, at: 0.09)
            .Play(Woodblock, "C6 F5", step: 0.09, force: 0.6)
            .Play(Bell, "C6", at: 0.16, hold: 0.2, force: 0.4)),
    ];
}
