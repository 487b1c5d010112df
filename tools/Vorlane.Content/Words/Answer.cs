namespace Vorlane.Content.Words;

/// <summary>A word that a crossword may ask for.</summary>
/// <param name="Rarity">0 for the words that everybody uses daily, about 20 for the least familiar.</param>
/// <param name="Stem">The word without its -S or -ES ending when that is a word too; otherwise the word itself.</param>
internal sealed record Answer(string Text, int Rarity, string Stem)
{
    public int Length => Text.Length;

    public bool HasPluralEnding => Stem != Text;
}
