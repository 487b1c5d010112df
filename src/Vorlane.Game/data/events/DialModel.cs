namespace Vorlane.Game.Data;

/// <summary>Draws the lucky dial's awards.</summary>
public sealed class DialModel
{
    private const int NoAward = -1;
    private const int FirstSpinAwardId = 7;
    private const int FirstSpinAgainAwardId = 2;
    private const int SlotDegrees = 45;
    private const int TurnDegrees = 360;
    private const int MinStopError = -5;
    private const int MaxStopError = 4;

    private readonly IReadOnlyList<DialTemplete> _lstItemData = DataManager.Inst.GetDialTemplete();
    private readonly int _excludedSlot = Run.Prefs.GetInt(PrefsKey.DIAL_LAST_AWARD_INDEX, -1);

    public static DialModel Inst => Run.Single(static () => new DialModel());

    /// <summary>The awards in the order of their slots around the wheel.</summary>
    public IReadOnlyList<DialTemplete> GetDialTempletes() => _lstItemData;

    /// <summary>Draws an award and returns its slot. <paramref name="claimTimes"/> is 0, or 1 for the spin-again.</summary>
    public int RandomAward(int claimTimes)
    {
        var candidates = Enumerable.Range(0, _lstItemData.Count).Where(CanWin).ToList();
        var drawn = WeightedDraw.Pick(candidates, slot => _lstItemData[slot].WeightAndroid, lowestDraw: 0);
        return claimTimes switch
        {
            0 => FixedOnFirstUse(PrefsKey.DIAL_FIRST_AWARD, FirstSpinAwardId),
            1 => FixedOnFirstUse(PrefsKey.DIAL_FIRST_SPIN_AGAIN, FirstSpinAgainAwardId),
            _ => drawn,
        };

        int FixedOnFirstUse(string usedKey, int awardId)
        {
            if (PrefsX.GetBool(usedKey))
            {
                return drawn;
            }

            PrefsX.SetBool(usedKey, true);
            return candidates.FirstOrDefault(slot => _lstItemData[slot].Id == awardId, drawn);
        }
    }

    /// <summary>Draws an award, and returns the part of a turn that the wheel must go on for to stop near its middle.</summary>
    public float OffsetErrorTime(float curRotate, out DialTemplete item, int claimTimes)
    {
        var slot = RandomAward(claimTimes);
        item = _lstItemData[slot];
        var error = Run.Random.Between(MinStopError, MaxStopError);
        return (float)(error + (slot * SlotDegrees) - ((int)curRotate % TurnDegrees)) / TurnDegrees;
    }

    private bool CanWin(int slot)
    {
        var award = _lstItemData[slot];
        if (slot == _excludedSlot || award.AwardTypy == NoAward || award.WeightAndroid == 0)
        {
            return false;
        }

        return HintKind.Of((ItemType)award.AwardTypy) is not { } hint
            || (GameDefineUnlockInfo.Inst.IsUnlocked(hint.Unlock) && !CharModel.Inst.IsItemInSale(hint.Type));
    }
}
