namespace Vorlane.Content.Levels;

/// <summary>What one level should be like.</summary>
/// <param name="MaxRarity">No answer may be rarer than this.</param>
internal sealed record LevelBrief(int LetterCount, int WordCount, int MaxRarity = int.MaxValue, bool HasCoinWord = false);
