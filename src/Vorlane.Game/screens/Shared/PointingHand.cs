namespace Vorlane.Game.Screens;

/// <summary>A tutorial's spotlight: the screen darkens, one widget is lifted above the dark, and a hand points at it.</summary>
/// <param name="hand">Its origin is the fingertip. Board, hand and target share a parent.</param>
public sealed class PointingHand(Widget board, Widget hand, Transition motion)
{
    private const float Drop = 45;

    private Widget? _target;

    public bool IsShown => _target is not null;

    /// <summary>Points at the target and shows a row of the guide table. A tap anywhere ends it.</summary>
    public void Show(Widget target, GuideRow row)
    {
        _target = target;
        (board.Visible, hand.Visible) = (true, true);
        (target.SortingOrder, hand.SortingOrder) = (1, 1);
        hand.Position = target.Center + new Vector2(0, Drop);
        board.OnClick = hand.OnClick = Hide;
        motion.Loop();
        WinTool.OpenWindow(WindowId.Guide, row);
        WindowManager.GetWindow(WindowId.Guide)?.onClosed += Hide;
    }

    public void Hide()
    {
        if (_target is not { } target)
        {
            return;
        }

        _target = null;
        target.SortingOrder = 0;
        (board.Visible, hand.Visible) = (false, false);
        motion.Stop();
        WindowManager.Close(WindowId.Guide);
    }
}
