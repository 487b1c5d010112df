namespace Vorlane.Game.Data;

public sealed partial class CharModel
{
    private readonly Dictionary<ItemType, int> _dicItemSaleExpireTime = [];

    /// <summary>Starts a half-price sale of a hint for <paramref name="duration"/> minutes, in place of any that runs.</summary>
    public void SetItemSale(ItemType itemType, int duration)
    {
        var key = SaleKeyOf(itemType);
        var end = TimeTool.GetUtcSecond() + (duration * TimeTool.MINUTE_SECOND);
        _dicItemSaleExpireTime[itemType] = end;
        Run.Prefs.SetInt(key, end);
        Message.Send(MsgType.ITEM_SALE_UPDATE, itemType);
    }

    public bool IsItemInSale(ItemType itemType) =>
        _dicItemSaleExpireTime.TryGetValue(itemType, out var end) && TimeTool.GetUtcSecond() < end;

    /// <summary>The sale's end in Unix seconds, or 0. A sale that is over is reported once more, then forgotten.</summary>
    public int GetItemSaleExpireTime(ItemType itemType)
    {
        if (_dicItemSaleExpireTime.TryGetValue(itemType, out var end) && !IsItemInSale(itemType))
        {
            removeSale(itemType);
            Run.Prefs.DeleteKey(SaleKeyOf(itemType));
        }

        return end;
    }

    /// <summary>Forgets a sale, in memory only.</summary>
    public void removeSale(ItemType type) => _dicItemSaleExpireTime.Remove(type);

    private static string SaleKeyOf(ItemType itemType) => HintKind.Of(itemType)?.SaleKey
        ?? throw new ArgumentOutOfRangeException(nameof(itemType), itemType, "Only hints go on sale.");

    private void LoadSale(HintKind hint)
    {
        if (StoredValue.Int(hint.SaleKey) is > 0 and var end)
        {
            _dicItemSaleExpireTime[hint.Type] = end;
        }
    }
}
