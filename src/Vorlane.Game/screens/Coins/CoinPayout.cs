using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>For windows that pay coins and go on once they have landed.</summary>
public static class CoinPayout
{
    /// <summary>Grants coins, which fly from <paramref name="source"/>.</summary>
    /// <param name="onLanded">Runs once, also if the counter goes in mid-flight, but not after the window has gone.</param>
    public static void PayCoins(this WindowExtend window, int amount, Widget source, Action onLanded)
    {
        // The counter itself is watched, because every other counter sends COIN_FLY_END too.
        var counter = UIComCoin.Inst;
        CoinTool.AddCoin(amount, source.StageCenter);
        Core.Inst.StartRoutine(AwaitLanding(), owner: window);

        IEnumerable<Wait> AwaitLanding()
        {
            yield return Wait.Until(() => counter is not { IsDisposed: false, IsAnimating: true });
            onLanded();
        }
    }
}
