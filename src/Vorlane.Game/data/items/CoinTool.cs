using UI.Common;

namespace Vorlane.Game.Data;

/// <summary>Grants and spends coins: the inventory changes at once, and the counters follow.</summary>
public static class CoinTool
{
    public const float FlightSeconds = 0.5f;

    /// <inheritdoc cref="UIComCoin.PlayAddCoinEffect"/>
    public static void AddCoin(int value, Vector2 fromPos, float duration = FlightSeconds, bool rightNow = false) =>
        Grant(value, counter => counter.PlayAddCoinEffect(value, fromPos, duration, rightNow));

    /// <summary>Grants coins without a flight.</summary>
    public static void AddCoin(int value) => Grant(value, counter => counter.AddCoin(value));

    /// <returns>False, with nothing changed, if the player has too few.</returns>
    public static bool UseCoin(int value, bool ani = true, float duration = FlightSeconds)
    {
        if (!CharModel.Inst.UseItem(ItemType.COIN, value))
        {
            return false;
        }

        Show(ani ? counter => counter.PlayUseCoinEffect(value, duration) : counter => counter.UseCoin(value));
        return true;
    }

    private static void Grant(int value, Action<UIComCoin> onTopCounter)
    {
        CharModel.Inst.AddItemCnt(ItemType.COIN, value);
        Show(onTopCounter);
        SoundTool.Instance?.PlayGetCoinEffect();
    }

    private static void Show(Action<UIComCoin> onTopCounter)
    {
        if (UIComCoin.Inst is { } counter)
        {
            onTopCounter(counter);
        }

        UIComCoin.UpdateCoinWithoutTopCom(CharModel.Inst.GetItemCnt(ItemType.COIN));
    }
}
