using Vorlane.Content.Words;

namespace Vorlane.Content.Levels;

/// <summary>What a player of one series has been asked so far, and so how welcome each answer is in the next level.</summary>
internal sealed class AnswerHistory
{
    /// <summary>
    /// An answer rests for this many levels, with or without its plural ending. That also keeps any answer out of all but a
    /// few levels in a hundred.
    /// </summary>
    private const int RestingLevels = 20;

    private const int CostPerRarity = 4;
    private const int CostPerUse = 2;
    private const int CostOfPluralEnding = 35;
    private const int CostOfThreeLetters = 20;
    private const int PointsPerLetter = 8;
    private const int PointsForFirstUse = 45;

    private readonly Dictionary<string, int> _uses = [];
    private readonly Dictionary<string, int> _lastLevelOfStem = [];
    private int _levelCount;

    public bool IsResting(Answer answer) =>
        _lastLevelOfStem.TryGetValue(answer.Stem, out var level) && _levelCount - level < RestingLevels;

    public int AppealOf(Answer answer) =>
        (PointsPerLetter * answer.Length)
        - (CostPerRarity * answer.Rarity)
        - (answer.HasPluralEnding ? CostOfPluralEnding : 0)
        - (answer.Length == 3 ? CostOfThreeLetters : 0)
        + (_uses.TryGetValue(answer.Text, out var uses) ? -CostPerUse * uses : PointsForFirstUse);

    public void Record(Level level)
    {
        _levelCount++;
        foreach (var answer in level.Words.Select(word => word.Answer))
        {
            _uses[answer.Text] = _uses.GetValueOrDefault(answer.Text) + 1;
            _lastLevelOfStem[answer.Stem] = _levelCount;
        }
    }
}
