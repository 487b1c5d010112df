/*
 * Shows one tutorial at a time, as a state that SetGuideState alone changes. Each change closes
 * the old bubble, lowers what the old state had lifted, raises what the new one needs, and then
 * sets the board, the head bar, the hand and the new bubble. SpotlightOf describes the look of
 * each state, and NONE has an empty one, so closing a tutorial is a change like any other.
 */
namespace Vorlane.Game.Play;

// How a tutorial looks: a dark board, what is lifted above it, a bubble and a pointing hand.
public sealed partial class GameWindow
{
    /// <summary>
    /// Lowered widgets go back to order 0, so a widget that needs another order of its own would
    /// lose it after being lifted.
    /// </summary>
    private const int AboveBoard = 1;
    private const float HandDrop = 45;

    /// <summary>The hand comes from the middle of the screen, so that it leaves a button's tag to be read.</summary>
    private const float HandTilt = 65;

    private GUIDE_STATE _curGuideState;

    /// <summary>The part of the head bar that a tutorial leaves to be seen.</summary>
    private enum HeadBarPart
    {
        All,
        Bonus,
        Stars,
    }

    private void InitGuide()
    {
        _uiPanel.graphGuideDrakBoard.OnClick = OnGuideClose;
        this.Listen(MsgType.GUIDE_CLOSE, OnGuideClose);
        InitLinkGuide();
    }

    private void OnGuideClose() => SetGuideState(GUIDE_STATE.NONE);

    private void SetGuideState(GUIDE_STATE state)
    {
        var previous = _curGuideState;
        // Asking for the current state does nothing, so callers may close a tutorial without
        // checking that one is open.
        if (state == previous)
        {
            return;
        }

        // Must come before the new state is stored, because CloseBubble judges by the old one
        // whether there is a bubble to close.
        CloseBubble();
        _curGuideState = state;
        var spotlight = SpotlightOf(state);
        // Lowering comes before raising, so that a widget in both spotlights ends above the board.
        // The word grid, lifted by both LINK_WORD and DAILY_LEVEL, would otherwise end at 0.
        Array.ForEach(SpotlightOf(previous).Lifted, static widget => widget.SortingOrder = 0);
        Array.ForEach(spotlight.Lifted, static widget => widget.SortingOrder = AboveBoard);
        _uiPanel.graphGuideDrakBoard.Visible = state != GUIDE_STATE.NONE;
        HeadBar.ctrlSpotlight.Select(spotlight.HeadBar);
        PointAt(spotlight.Button);
        // LINK_WORD has no row and opens no bubble.
        if (spotlight.Row is { } row)
        {
            WinTool.OpenWindow(WindowId.Guide, row);
        }

        if (_isDailyState && (previous is GUIDE_STATE.LINK_WORD or GUIDE_STATE.DAILY_LEVEL))
        {
            _uiWords.ClearReminderEff();
        }

        // However the daily linking tutorial ends, the one about stars is queued behind it.
        if (_isDailyState && previous == GUIDE_STATE.LINK_WORD)
        {
            StartGuideRoutine(ExplainStarsSoon());
        }
    }

    private void CloseBubble()
    {
        if (_curGuideState != GUIDE_STATE.NONE)
        {
            WindowManager.Close(WindowId.Guide);
        }
    }

    private Spotlight SpotlightOf(GUIDE_STATE state)
    {
        var frame = _uiPanel;
        return state switch
        {
            GUIDE_STATE.LINK_WORD => new(
                [frame.frmWordGrid, frame.imgBlockMark, frame.hlLiner, frame.hlLinerAuto, frame.hlLetters, frame.comLinkWord]),
            GUIDE_STATE.SHUFFLE => On(frame.btnShuffle, GuideRow.Shuffle),
            GUIDE_STATE.HINT => On(frame.btnHint, GuideRow.Hint),
            GUIDE_STATE.TARGET_HINT => On(frame.btnTargetHint, GuideRow.TargetHint),
            GUIDE_STATE.MULTI_HINT => On(frame.btnMultiHint, GuideRow.MultiHint),
            GUIDE_STATE.VIDEO => On(frame.comVideo, GuideRow.Video),
            GUIDE_STATE.BONUS_WORD => new([HeadBar], GuideRow.BonusWord, HeadBar.btnBonus, HeadBarPart.Bonus),
            GUIDE_STATE.COIN_WORD => new([frame.frmWordGrid], GuideRow.CoinWord),
            GUIDE_STATE.DAILY_LEVEL => new([frame.frmWordGrid, HeadBar], GuideRow.DailyLevel, HeadBar: HeadBarPart.Stars),
            _ => new([]),
        };

        static Spotlight On(Widget button, GuideRow row) => new([button], row, button);
    }

    private void PointAt(Widget? button)
    {
        _uiPanel.aniHandFade.Stop();
        if (button is null)
        {
            _uiPanel.imgHand.Visible = false;
            return;
        }

        // Has to run before ShowHand, since it hides the same hand. It also stops the idle guide
        // from counting.
        StopGuideLink();
        var center = button.StageCenter;
        // In a window 1000 wide, a button centred at 800 gets a tilt of 65, and one at 300, or at
        // exactly 500, gets -65.
        ShowHand(center + new Vector2(0, HandDrop), tilt: center.X > Width / 2 ? HandTilt : -HandTilt);
        _uiPanel.aniHandFade.Loop();
    }

    private void ShowHand(Vector2 fingertip, float tilt)
    {
        var hand = _uiPanel.imgHand;
        (hand.Position, hand.Rotation, hand.Visible) = (fingertip, tilt, true);
    }

    /// <param name="Lifted">Children of the frame that stand above the board.</param>
    /// <param name="Button">What the hand points at.</param>
    private sealed record Spotlight(
        Widget[] Lifted, GuideRow? Row = null, Widget? Button = null, HeadBarPart HeadBar = HeadBarPart.All);
}
