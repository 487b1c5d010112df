using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>A toast: it shows a text, fades and closes. The pointer passes through it.</summary>
public sealed class ReminderWindow(object content) : WindowExtend<UIReminderFrame>
{
    private const float HoldSeconds = 1;
    private const float FadeSeconds = 1.2f;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.txtInfo.Text = content.ToString() ?? "";
        _uiPanel.FadeTo(0, FadeSeconds).WithDelay(HoldSeconds).OnComplete(Close);
    }
}
