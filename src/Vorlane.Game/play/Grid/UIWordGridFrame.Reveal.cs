/*
 * Brings letters into view, finds the words that they complete and keeps the saved record in step.
 * Spelled words arrive through DiscoverWord and hints call PlayDiscoverAni directly, while
 * SetHistory restores a saved level by the same RevealInTurn and CheckOutDiscoverWord, only
 * without animation. Cells are shared between crossing words, so one letter can finish a word that
 * nobody spelled.
 */
namespace UI.Game;

public sealed partial class UIWordGridFrame
{
    private const float LetterStagger = 0.05f;
    private const float ReminderStagger = 0.3f;
    private const float ShakeReach = 10;

    public void CheckRewardWord(string word) => Array.ForEach(_words[word].Cells, static cell => cell.CheckRewardLetter());

    public void DiscoverWord(string word)
    {
        if (_words.GetValueOrDefault(word) is { IsFound: false } found)
        {
            PlayDiscoverAni(found.Cells, WORD_STATE.FILLED);
            // Must follow the reveal, because the item is taken only if its cell is already shown.
            TakeCollectItem();
        }
    }

    public void ShakeItems(string word)
    {
        var found = _words[word];
        // The swing runs across the word: sideways for a vertical one, up and down otherwise.
        // Neighbouring cells start in opposite directions.
        var reach = (found.Data.IsVerticalOnBoard ? Vector2.UnitX : Vector2.UnitY) * ShakeReach;
        foreach (var (index, cell) in found.Cells.Index())
        {
            cell.Shake(index % 2 == 0 ? reach : -reach);
        }
    }

    public void ClearReminderEff()
    {
        foreach (var cell in _lstBlocks)
        {
            cell.ctrlReminderEff.Select(false);
            cell.aniReminder.Stop();
        }
    }

    private static void RevealInTurn(IEnumerable<UILetterRender> cells, WORD_STATE state, bool isAni)
    {
        foreach (var (index, cell) in cells.Index())
        {
            // The state of each cell changes at once and only its look waits: the fourth letter
            // pops after 0.15 seconds.
            cell.Reveal(state, isAni ? index * LetterStagger : null);
        }
    }

    /// <summary>Brings back the recorded letters, without motion and without messages.</summary>
    private void SetHistory()
    {
        var record = _data.levelSaveData;
        foreach (var (text, word) in _words)
        {
            var isFound = record.foundWords.Contains(text);
            // Found words show all their cells, others just the recorded ones. All come back as
            // hinted first; CheckOutDiscoverWord then raises complete words to found.
            RevealInTurn(word.Cells.Where((_, i) => isFound || record.hintIndicesUsed[text][i]), WORD_STATE.ONTIP, isAni: false);
        }

        CheckOutDiscoverWord(isAni: false);
        ShowLastWordReminderEff();
    }

    /// <summary>Shows letters in play, records them, and reports every word that they complete.</summary>
    private void PlayDiscoverAni(IReadOnlyList<UILetterRender> cells, WORD_STATE state)
    {
        RevealInTurn(cells, state, isAni: true);
        SaveLevelData();
        // All completed words are marked before the first message goes out, so a handler sees the
        // final state even when a crossing letter finishes two words.
        for (var completed = CheckOutDiscoverWord(isAni: true); completed > 0; completed--)
        {
            Message.Send(MsgType.SPELL_WORD);
        }

        foreach (var cell in cells)
        {
            cell.ClearMarks();
        }

        ShowLastWordReminderEff();
    }

    /// <summary>Counts as found every word whose letters are all shown, and returns how many are new.</summary>
    private int CheckOutDiscoverWord(bool isAni)
    {
        // The list must be fixed here: the loop sets IsFound, so a lazy query would count zero
        // afterwards.
        var completed = _words.Values.Where(static word => !word.IsFound && word.FirstHiddenCell is null).ToList();
        foreach (var word in completed)
        {
            word.IsFound = true;
            RevealInTurn(word.Cells, WORD_STATE.FILLED, isAni);
        }

        return completed.Count;
    }

    private void SaveLevelData()
    {
        foreach (var (text, word) in _words)
        {
            // Promised letters are saved as if shown, so a hint that is paid for survives leaving
            // the level before its light lands.
            _data.levelSaveData.hintIndicesUsed[text] = [.. word.Cells.Select(static cell => cell.IsRevealed || cell.IsPromised)];
        }

        GameModel.Inst.SaveProgress();
    }

    private void ShowLastWordReminderEff()
    {
        // With two or more words left nothing changes; the highlight starts once a single word
        // remains.
        switch (_words.Values.Where(static word => !word.IsFound).ToList())
        {
            case []:
                ClearReminderEff();
                break;
            case [var last]:
                foreach (var (index, cell) in last.Cells.Index())
                {
                    cell.ctrlReminderEff.Select(true);
                    cell.aniReminder.Loop(index * ReminderStagger);
                }

                break;
        }
    }
}
