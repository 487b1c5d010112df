namespace Vorlane.Content.Sound;

/// <summary>The frequency of a note such as "Bb3". Only the notes of F major, the game's key, exist.</summary>
internal static class Pitch
{
    public static double Of(string note)
    {
        var semitonesAboveA = note[..^1] switch
        {
            "C" => -9,
            "D" => -7,
            "E" => -5,
            "F" => -4,
            "G" => -2,
            "A" => 0,
            "Bb" => 1,
            _ => throw new FormatException($"{note} is not a note of F major."),
        };
        return 440 * Math.Pow(2, note[^1] - '4' + (semitonesAboveA / 12.0));
    }
}
