namespace Vorlane.Content.Levels;

/// <summary>Chooses words and places together: grows many crosswords greedily, with some noise, and keeps the best.</summary>
internal sealed class CrosswordSetter(Dice dice)
{
    private const int Attempts = 100;
    private const int MaxPluralEndings = 2;

    // What the next word's place is worth, on top of the word's appeal.
    private const int PointsPerCrossing = 30;
    private const int CostPerAddedCell = 4;
    private const int Noise = 60;

    // What a finished grid is worth, on top of its words' appeal. A long side makes every cell smaller on the screen.
    private const int PointsPerFillPercent = 12;
    private const int CostPerCellOfLongSide = 70;

    /// <summary>A crossword of exactly that many words around <paramref name="keyword"/>, or null when none was found.</summary>
    public Crossword? Set(Candidate keyword, IReadOnlyList<Candidate> others, int wordCount)
    {
        Crossword? best = null;
        var bestScore = int.MinValue;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var crossword = new Crossword(keyword.Answer);
            if (Grow(crossword, [.. others], wordCount) is not { } appeal)
            {
                continue;
            }

            var score = appeal + (PointsPerFillPercent * crossword.FillPercent)
                - (CostPerCellOfLongSide * crossword.Bounds.LongSide);
            if (score > bestScore)
            {
                (best, bestScore) = (crossword, score);
            }
        }

        return best;
    }

    /// <summary>Returns the total appeal of the words added, or null at a dead end.</summary>
    private int? Grow(Crossword crossword, List<Candidate> remaining, int wordCount)
    {
        var appeal = 0;
        while (crossword.Words.Count < wordCount)
        {
            DropPadding(crossword, remaining);
            if (BestMove(crossword, remaining) is not var (candidate, placement))
            {
                return null;
            }

            crossword.Add(placement);
            appeal += candidate.Appeal;
        }

        return appeal;
    }

    /// <summary>CAT beside CATS is one word asked for twice, and a grid full of plurals is a chore.</summary>
    private static void DropPadding(Crossword crossword, List<Candidate> remaining)
    {
        var newest = crossword.Words[^1].Answer;
        var hasEnoughPlurals = crossword.Words.Count(word => word.Answer.HasPluralEnding) >= MaxPluralEndings;
        remaining.RemoveAll(candidate =>
            candidate.Answer.Stem == newest.Stem || (hasEnoughPlurals && candidate.Answer.HasPluralEnding));
    }

    private (Candidate, Placement)? BestMove(Crossword crossword, List<Candidate> remaining)
    {
        (Candidate, Placement)? best = null;
        var bestScore = int.MinValue;
        foreach (var candidate in remaining)
        {
            foreach (var (placement, crossings) in crossword.PlacesFor(candidate.Answer))
            {
                var addedCells = crossword.Bounds.Union(placement.Bounds).Area - crossword.Bounds.Area;
                var score = candidate.Appeal + (PointsPerCrossing * crossings) - (CostPerAddedCell * addedCells)
                    + dice.Below(Noise);
                if (score > bestScore)
                {
                    (best, bestScore) = ((candidate, placement), score);
                }
            }
        }

        return best;
    }
}
