using Vorlane.Content.Words;

namespace Vorlane.Content.Levels;

/// <summary>Orders the letters of a level around the wheel.</summary>
internal static class Wheel
{
    private const int Attempts = 40;

    /// <summary>An order that is no word itself, shows nothing offensive and gives away as little as possible.</summary>
    public static string Arrange(LetterSet set, Lexicon lexicon, Dice dice) =>
        Enumerable.Range(0, Attempts)
            .Select(_ => string.Concat(dice.Shuffled(set.Letters)))
            .Where(order => !lexicon.Accepted.Contains(order))
            .OrderBy(order => Readings(order).Any(lexicon.Offensive.Contains))
            .ThenBy(order => Readings(order).Intersect(set.Answers.Select(answer => answer.Text)).Sum(word => word.Length))
            .First();

    /// <summary>Every run of neighbouring letters, clockwise and the other way round.</summary>
    private static IEnumerable<string> Readings(string order) =>
        from ring in new[] { order + order, string.Concat((order + order).Reverse()) }
        from start in Enumerable.Range(0, order.Length)
        from length in Enumerable.Range(1, order.Length)
        select ring.Substring(start, length);
}
