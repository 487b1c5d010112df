namespace Vorlane.Game.Data;

/// <summary>All that sets one kind of hint apart from the others.</summary>
internal sealed record HintKind(ItemType Type, int Price, UNLOCK_LEVEL Unlock, string CountKey, string SaleKey, string UseEvent)
{
    public static IReadOnlyList<HintKind> All { get; } =
    [
        new(ItemType.HINT, 50, UNLOCK_LEVEL.Hint,
            PrefsKey.HINT_TICKET, PrefsKey.HINT_EXPIRE_TIME, AnalyticKey.LEVEL_RANDOM_LETTER_HINT_USE),
        new(ItemType.MULTI_HINT, 150, UNLOCK_LEVEL.MultiHint,
            PrefsKey.MULTI_HINT_TICKET, PrefsKey.MULTI_HINT_EXPIRE_TIME, AnalyticKey.LEVEL_LIGHTNING_LETTER_HINT_USE),
        new(ItemType.TARGET_HINT, 100, UNLOCK_LEVEL.TargetHint,
            PrefsKey.TARGET_HINT_TICKET, PrefsKey.TARGET_HINT_EXPIRE_TIME, AnalyticKey.LEVEL_TARGET_LETTER_HINT_USE),
    ];

    /// <summary>Null for an item that is not a hint.</summary>
    public static HintKind? Of(ItemType type) => All.FirstOrDefault(kind => kind.Type == type);
}
