namespace Vorlane.Game.Data;

/// <summary>The player's coins and hints, and what a hint costs.</summary>
public sealed partial class CharModel
{
    private readonly Dictionary<ItemType, int> _dicItem = [];

    private CharModel() => InitItemData();

    public static CharModel Inst => Run.Single(static () => new CharModel());

    /// <summary>Reads the counts and the sales from the preference store.</summary>
    public void InitItemData()
    {
        _dicItem[ItemType.COIN] = StoredValue.Int(PrefsKey.PLAYER_COIN, GameDefine.COIN_DEFAULT);
        foreach (var hint in HintKind.All)
        {
            _dicItem[hint.Type] = StoredValue.Int(hint.CountKey);
            LoadSale(hint);
        }
    }

    public int GetItemCnt(ItemType itemType) => _dicItem.GetValueOrDefault(itemType);

    public bool AddItemCnt(ItemType itemType, int cnt)
    {
        SetItemCnt(itemType, int.CreateSaturating((long)GetItemCnt(itemType) + cnt));
        return true;
    }

    /// <summary>Spends items. Returns false, and changes nothing, if the player has too few.</summary>
    public bool UseItem(ItemType itemType, int cnt)
    {
        if (!_dicItem.TryGetValue(itemType, out var held) || held < cnt)
        {
            return false;
        }

        SetItemCnt(itemType, held - cnt);
        LogUse(itemType, cnt);
        return true;
    }

    /// <summary>A hint's price in coins, which is halved while its sale runs.</summary>
    public int GetItemCost(ItemType itemType)
    {
        if (HintKind.Of(itemType) is { } hint)
        {
            return IsItemInSale(itemType) ? hint.Price / 2 : hint.Price;
        }

        Run.Log.Warn($"charModel : GetItemCost  parma :{itemType}");
        return 0;
    }

    private static void LogUse(ItemType itemType, int cnt)
    {
        if (GameCfg.Inst.DailyState || GameModel.Inst.CurActiveLevel?.levelData.GameLevelNumber is not { } level)
        {
            return;
        }

        if (itemType == ItemType.COIN)
        {
            AnalyticManager.Inst.LogEvent(AnalyticKey.LEVEL_COIN_COST, AnalyticKey.KEY_LEVEL, level, AnalyticKey.KEY_COIN, cnt);
        }
        else if (HintKind.Of(itemType) is { } hint)
        {
            AnalyticManager.Inst.LogEvent(hint.UseEvent, AnalyticKey.KEY_LEVEL, level);
        }
    }

    private void SetItemCnt(ItemType itemType, int cnt)
    {
        _dicItem[itemType] = cnt;

        // Stored before the message goes out, so that a listener that fails cannot cost the player the change.
        Run.Prefs.SetInt(PrefsKey.PLAYER_COIN, _dicItem[ItemType.COIN]);
        foreach (var hint in HintKind.All)
        {
            Run.Prefs.SetInt(hint.CountKey, _dicItem[hint.Type]);
        }

        Message.Send(MsgType.ITEM_UPDATE, itemType);
    }
}
