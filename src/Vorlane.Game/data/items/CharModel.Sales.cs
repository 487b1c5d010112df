namespace Vorlane.Game.Data;

public sealed partial class CharModel
{
    private readonly Dictionary<ItemType, int> _dicItemSaleExpireTime = [];

    /// <summary>Starts a half-price sale of a hint for <paramref name="duration"/> minutes, in place of any that runs.</summary>
    public void SetItemSale(ItemType itemType, int duration)
    {
        var key = SaleKeyOf(itemType);
        // Reckoned in true time, so that a sale that runs across a change of the clocks still lasts as long.
        var end = TimeTool.StampOf(Run.Clock.Provider.GetUtcNow() + TimeSpan.FromMinutes(duration));
        _dicItemSaleExpireTime[itemType] = end;
        Run.Prefs.SetInt(key, end);
        Message.Send(MsgType.ITEM_SALE_UPDATE, itemType);
    }

    public bool IsItemInSale(ItemType itemType) =>
        _dicItemSaleExpireTime.TryGetValue(itemType, out var end) && SaleSecondsLeft(end) > 0;

    /// <summary>The true seconds left until a sale's end; 0 once it is over.</summary>
    public static int SaleSecondsLeft(int end) => (int)Math.Max(TimeTool.TimeUntilStamp(end).TotalSeconds, 0);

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
