using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>
/// A popup that pays coins to a counter of its own. The counter appears once the popup stands still and goes as the popup
/// starts to hide, so that the counter of the screen below takes over again.
/// </summary>
public abstract class CoinPopupWindow<TFrame> : PopupWindow<TFrame> where TFrame : Component
{
    private UIComCoin Counter => _uiPanel.Part<UIComCoin>("comCoin");

    protected override void DoShowAnimation()
    {
        Counter.Alpha = 0;
        base.DoShowAnimation();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Counter.Alpha = 1;
    }

    protected override void DoHideAnimation()
    {
        Counter.Dispose();
        base.DoHideAnimation();
    }
}
