using System.Globalization;

namespace UI.Common;

/// <summary>
/// The coin counter. Of all that exist, the newest is the top one: the only one that is seen and that animates.
/// It only shows the inventory; <see cref="CoinTool"/> changes that.
/// </summary>
public sealed partial class UIComCoin
{
    private const int LowBalance = 300;
    private const float HandOverSeconds = 0.3f;
    private const float ShakeSeconds = 0.5f;
    private const float ShakeReach = 16;
    private const int ShakeSwingsPerSecond = 16;

    private int _coin;
    private Tween? _shake;

    /// <summary>The top counter, if there is any.</summary>
    public static UIComCoin? Inst => _lstInst.LastOrDefault();

    private static List<UIComCoin> _lstInst => Run.Single<List<UIComCoin>>();

    public static void UpdateCoinWithoutTopCom(int coin)
    {
        foreach (var counter in _lstInst.SkipLast(1))
        {
            counter.UpdateCoinText(coin);
        }
    }

    public void AddCoin(int coin) => UpdateCoinText(_coin + coin);

    public void UseCoin(int coin) => UpdateCoinText(_coin - coin);

    /// <summary>Shakes from side to side, as a head says no: the coins held are too few for what was asked.</summary>
    public void Shake()
    {
        // A second shake starts afresh rather than adding to the first one's swing.
        _shake?.Stop();
        _shake = this.Shake(ShakeSeconds, ShakeReach, ShakeSwingsPerSecond, randomness: 0, x => Offset = new Vector2(x, 0));
    }

    public void UpdateCoinText(int coin)
    {
        // Coins still in flight can already be spent, and the count must not dip below zero meanwhile.
        _coin = Math.Max(0, coin);
        txtCoinCnt.Text = _coin.ToString(CultureInfo.InvariantCulture);
        ctrlLow.Select(_coin < LowBalance);
    }

    protected override void ConstructFromResource()
    {
        if (Inst is { } below)
        {
            // This counter may be gone again by then, and the one below must not be hidden for good.
            TimeManager.Add(HandOverSeconds, () => below.Visible &= below == Inst, isLoop: false, target: null);
        }

        _lstInst.Add(this);
    }

    protected override void OnEnteredStage() => Resynchronize();

    protected override void OnDispose()
    {
        ReleaseTween();
        _lstInst.Remove(this);
        Inst?.Visible = true;
    }

    private void Resynchronize() => UpdateCoinText(CharModel.Inst.GetItemCnt(ItemType.COIN));
}
