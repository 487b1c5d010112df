using UI.Game;

namespace Vorlane.Game.Play;

/// <summary>
/// The crossword, as the play screen sees it. It saves the level's record whenever a letter is found or paid for.
/// A list of cells holds a crossing cell once for each of its words.
/// </summary>
public interface IWordsFrame
{
    /// <summary>Builds the grid of a level and restores the player's progress in it.</summary>
    /// <param name="lightMode">The scenery is bright, so the open cells are dark.</param>
    void Init(ActiveLevel data, bool lightMode);

    void SetThemeColor(SKColor color);

    /// <summary>The answers in the level's order.</summary>
    IReadOnlyList<string> GetAnswerWords();

    IReadOnlyList<UILetterRender> GetAllCells();

    /// <summary>The cells that a hint may reveal: those that are hidden and that no hint is on its way to.</summary>
    IReadOnlyList<UILetterRender> GetAllUnShowCells();

    bool IsAnswerWord(string word);

    bool IsExtraWord(string word);

    bool HasDiscoverWord(string word);

    bool HasRewardWord();

    bool IsComplete();

    /// <summary>Pays the coins that lie on an answer's cells.</summary>
    void CheckRewardWord(string word);

    void DiscoverWord(string word);

    void ShakeItems(string word);

    /// <summary>Picks one cell, which is recorded at once and revealed when the hint's light has flown to it.</summary>
    IReadOnlyList<UILetterRender> HintHandle();

    /// <summary>Like <see cref="HintHandle"/>, for several cells drawn at random.</summary>
    IReadOnlyList<UILetterRender> MultiHintHandle();

    void TargetHintCell(UILetterRender uILetterRender);

    /// <summary>Places the daily collect item, unless it is on the grid already.</summary>
    void ShowCollectItem();

    /// <summary>The answer's cell that holds the daily collect item, or that the item is sliding to, if there is one.</summary>
    UILetterRender? GetHasCollectCell(string word);

    /// <summary>The answer on which the collect item was placed last; empty if it never was.</summary>
    string GetCollectItemWord();

    /// <summary>Highlights the collect item's cell, or all of its word.</summary>
    void ShowCollectReminderEff(bool allWord);

    void ClearReminderEff();
}
