using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>A toast: it shows a text, fades and closes. The pointer passes through it.</summary>
public sealed class ReminderWindow(object content) : WindowExtend<UIReminderFrame>
{
    private const float HoldSeconds = 1;
    private const float FadeSeconds = 1.2f;

    private Tween? _fade;

    protected override void OnInit()
    {
        base.OnInit();
        Say(content);
    }

    /// <summary>A toast asked for while one is up starts this one over with its text: none goes unsaid, and none stack.</summary>
    protected internal override bool OnOpenAgain(object?[] values)
    {
        Say(values[0]);
        _uiPanel.aniShow.Play();
        return true;
    }

    private void Say(object? text)
    {
        _fade?.Stop();
        _uiPanel.txtInfo.Text = text?.ToString() ?? "";
        _uiPanel.Alpha = 1;
        _fade = _uiPanel.FadeTo(0, FadeSeconds).WithDelay(HoldSeconds).OnComplete(Close);
    }
}
