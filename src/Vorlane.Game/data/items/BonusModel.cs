using System.Text.Json;

namespace Vorlane.Game.Data;

/// <summary>Bonus words: which were collected in which level of the current mode, and how near the next coin award is.</summary>
public sealed class BonusModel
{
    private const int DefaultNeedExp = 20;
    private const int DefaultAwardCnt = 25;

    private List<BonusAward> _bonusAwards = [];

    public static BonusModel Inst => Run.Single(static () => new BonusModel());

    /// <summary>Bonus words collected toward the current award.</summary>
    public int BonusCurExp
    {
        get => StoredValue.Int(PrefsKey.BONUS_WORD_SPEED_COUNT);
        set
        {
            if (value != BonusCurExp)
            {
                Run.Prefs.SetInt(PrefsKey.BONUS_WORD_SPEED_COUNT, value);
                Message.Send(MsgType.BONUS_INFO_UPDATE);
            }
        }
    }

    /// <summary>How many awards have been claimed.</summary>
    public int BonusLevel
    {
        get => StoredValue.Int(PrefsKey.BONUS_WORD_REWARD_LEVEL);
        set => Run.Prefs.SetInt(PrefsKey.BONUS_WORD_REWARD_LEVEL, value);
    }

    public int BonusNeedExp => (CurrentAward ?? _bonusAwards.LastOrDefault())?.NeedExp ?? DefaultNeedExp;

    /// <summary>The coins of the current award.</summary>
    public int BonusLevelAwardCnt => CurrentAward?.AwardCnt ?? DefaultAwardCnt;

    private BonusAward? CurrentAward => _bonusAwards.ElementAtOrDefault(BonusLevel);

    public void InitBonusAwardData(string content)
    {
        using var document = JsonDocument.Parse(content);
        _bonusAwards =
        [
            .. document.RootElement.EnumerateArray()
                .Select(row => new BonusAward(row.Int("Id"), row.Int("NeedExp"), row.Int("AwardType"), row.Int("AwardCnt"))),
        ];
    }

    public bool CanAward() => BonusCurExp >= BonusNeedExp;

    /// <summary>Uses up the progress for one award and moves on to the next. The caller grants the coins.</summary>
    public bool GetBonusAward()
    {
        if (!CanAward())
        {
            return false;
        }

        // The level goes first: those who hear of the new progress compare it with the new need.
        var left = BonusCurExp - BonusNeedExp;
        BonusLevel++;
        BonusCurExp = left;
        return true;
    }

    /// <summary>Records and saves a word. The progress rises even for a repeat, so ask <see cref="IsCollected"/> first.</summary>
    public void CollectBonusWord(int level, string word)
    {
        GameModel.Inst.BonusWords.Add(level, word);
        GameModel.Inst.SaveProgress();
        BonusCurExp++;
    }

    public bool IsCollected(int level, string word) => GetCollectedWords(level)?.Contains(word) ?? false;

    /// <summary>The level's words in the order of collection; null if it has none.</summary>
    public IReadOnlyList<string>? GetCollectedWords(int level) => GameModel.Inst.BonusWords.Of(level);

    public int GetCollectedWordsCnt(int level) => GetCollectedWords(level)?.Count ?? 0;
}
