namespace Vorlane.Content.Sound;

/// <summary>A bass note and four voices above it, spaced so that each chord leads to the next by small steps.</summary>
internal sealed record Chord(string Bass, string[] Voices)
{
    public static Chord Named(string symbol) => symbol switch
    {
        "F" => new("F2", ["F3", "A3", "C4", "F4"]),
        "Fadd9" => new("F2", ["F3", "A3", "C4", "G4"]),
        "F/A" => new("A2", ["F3", "A3", "C4", "F4"]),
        "Gm7" => new("G2", ["F3", "Bb3", "D4", "F4"]),
        "Am7" => new("A2", ["E3", "G3", "C4", "E4"]),
        "Bbmaj7" => new("Bb2", ["F3", "A3", "D4", "F4"]),
        "Bb/F" => new("F2", ["F3", "Bb3", "D4", "F4"]),
        "C" => new("C3", ["E3", "G3", "C4", "E4"]),
        "C/E" => new("E2", ["C3", "G3", "C4", "E4"]),
        "Csus" => new("C3", ["G3", "C4", "D4", "F4"]),
        "Dm7" => new("D2", ["D3", "A3", "C4", "F4"]),
        _ => throw new FormatException($"There is no chord {symbol}."),
    };
}
