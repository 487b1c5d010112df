namespace Vorlane.Content.Levels;

/// <summary>How hard each level is.</summary>
internal static class Curve
{
    /// <summary>The tutorial levels, chosen by hand. The first word of each uses all the letters.</summary>
    public static IReadOnlyList<string[]> Opening { get; } =
    [
        ["CAT", "ACT"],
        ["TOP", "POT"],
        ["TEA", "EAT", "ATE"],
        ["SNOW", "NOW", "OWN"],
    ];

    /// <summary>A normal level after the opening. Neighbours differ by a word or two, so that the climb has landings.</summary>
    public static LevelBrief Normal(int number, Dice dice)
    {
        var brief = number switch
        {
            < 10 => new LevelBrief(4, 3, MaxRarity: 8),
            < 20 => new(4, 3 + (number % 2), MaxRarity: 10),
            < 40 => new(5, 5, MaxRarity: 10),
            < 80 => new(5, 5 + dice.Below(3), MaxRarity: 12),
            < 160 => new(6, 7 + dice.Below(2), MaxRarity: 13),
            < 400 => new(6, 7 + dice.Below(4)),
            _ when dice.Below(100) >= SevenLetterPercent(number) => new(6, 7 + dice.Below(4)),
            < 1000 => new(7, 9 + dice.Below(3)),
            _ => new(7, 10 + dice.Below(4)),
        };
        return brief with { HasCoinWord = number % 3 == 1 };
    }

    /// <summary>Three stars take eight finds of the marked word, so ten words leave room for two out of turn.</summary>
    public static LevelBrief Daily(Dice dice) => dice.Below(4) == 0 ? new(6, 10) : new(7, 10 + dice.Below(3));

    private static int SevenLetterPercent(int number) => 30 + (number / 45);
}
