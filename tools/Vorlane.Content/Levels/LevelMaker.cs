using Vorlane.Content.Words;

namespace Vorlane.Content.Levels;

/// <summary>Makes levels one after another, never using a set of letters twice.</summary>
internal sealed class LevelMaker(Lexicon lexicon, Dice dice)
{
    /// <summary>How many sets compete for a level. More would use up the best ones early.</summary>
    private const int Shortlist = 8;

    private const int MinFillPercent = 45;

    /// <summary>Each answer left out of the grid is a good guess that only earns a bonus word.</summary>
    private const int CostPerSpareAnswer = 3;

    /// <summary>The word that uses every letter is the one that a player remembers.</summary>
    private const int KeywordWeight = 3;

    private readonly List<LetterSet> _unused = LetterSet.AllOf(lexicon);
    private readonly CrosswordSetter _setter = new(dice);

    /// <summary>A level of exactly these words, of which the first uses all the letters.</summary>
    public Level Make(string[] words, AnswerHistory history)
    {
        var set = _unused.Single(set => set.Letters == LetterSet.Sort(words[0]));
        var candidates = words.Select(word => new Candidate(set.Answers.Single(answer => answer.Text == word), 0)).ToList();
        var crossword = _setter.Set(candidates[0], candidates[1..], words.Length)
            ?? throw new InvalidOperationException($"{string.Join(", ", words)} make no crossword.");
        return Finish(set, crossword, hasCoinWord: false, history);
    }

    public Level Make(LevelBrief brief, AnswerHistory history)
    {
        var offers = dice.Shuffled(_unused.Where(set => set.Letters.Length == brief.LetterCount))
            .Select(set => OfferOf(set, brief, history))
            .OfType<Offer>()
            .Chunk(Shortlist)
            .SelectMany(shortlist => shortlist.OrderByDescending(offer => offer.Score));
        foreach (var offer in offers)
        {
            if (_setter.Set(offer.Keyword, offer.Others, brief.WordCount) is { FillPercent: >= MinFillPercent } crossword)
            {
                return Finish(offer.Set, crossword, brief.HasCoinWord, history);
            }
        }

        throw new InvalidOperationException($"No unused letters are left for {brief}.");
    }

    /// <summary>Null when the set has too few suitable answers.</summary>
    private static Offer? OfferOf(LetterSet set, LevelBrief brief, AnswerHistory history)
    {
        var candidates = set.Answers
            .Where(answer => answer.Rarity <= brief.MaxRarity && !history.IsResting(answer))
            .Select(answer => new Candidate(answer, history.AppealOf(answer)))
            .OrderByDescending(candidate => candidate.Appeal)
            .ToList();
        var keywordIndex = candidates.FindIndex(candidate => candidate.Answer.Length == brief.LetterCount);
        var distinct = candidates.DistinctBy(candidate => candidate.Answer.Stem).ToList();
        if (keywordIndex < 0 || distinct.Count < brief.WordCount)
        {
            return null;
        }

        var keyword = candidates[keywordIndex];
        var score = (KeywordWeight * keyword.Appeal)
            + distinct.Take(brief.WordCount).Sum(candidate => candidate.Appeal)
            - (CostPerSpareAnswer * (distinct.Count - brief.WordCount));
        return new(set, keyword, candidates, score);
    }

    private Level Finish(LetterSet set, Crossword crossword, bool hasCoinWord, AnswerHistory history)
    {
        // The coins lie on the longest word after the keyword, which is its own reward.
        var coinWord = hasCoinWord ? crossword.Words.Skip(1).MaxBy(word => word.Answer.Length).Answer : null;
        var level = new Level(Wheel.Arrange(set, lexicon, dice), crossword.Normalized(), coinWord);
        _unused.Remove(set);
        history.Record(level);
        return level;
    }

    private sealed record Offer(LetterSet Set, Candidate Keyword, IReadOnlyList<Candidate> Others, int Score);
}
