/*
 * Draws a word over the wheel with a pointing hand when the player is idle. CheckLinkGuide starts
 * one repeating timer for one word; RestartGuideLink arms the idle count and StopGuideLink disarms
 * it, so a released touch or a finished drawing begins the wait anew. The word also goes out as a
 * message, and later messages pick its letters by index for the link-word strip.
 */
using UI.Game;

namespace Vorlane.Game.Play;

// The hand that links a word by itself whenever the player has been idle for a moment, until that word is found.
public sealed partial class GameWindow
{
    private const float LinkGuideTickSeconds = 0.5f;
    /// <summary>
    /// Arming does not restart the timer, so with ticks of 0.5 seconds the third one comes 1 to 1.5
    /// seconds after a touch ends.
    /// </summary>
    private const int IdleTicks = 3;
    private const float GuideSecondsPerLetter = 0.3f;
    private const int GuideRepeats = 2;

    private LineAutoPainter _autoLine = null!;
    private Alarm? _linkGuideTimer;
    private string _guideWord = "";
    private bool _linkGuideTick;
    private int _linkGuideTickCnt;

    private void InitLinkGuide()
    {
        _autoLine = _uiPanel.hlLinerAuto.Add(new LineAutoPainter(AssetCache.Inst.GetTemplates(EffectName.LinePainterAuto)));
        _autoLine.OnLineTo = point => ShowHand(point, tilt: 0);
        _autoLine.OnLineEnd = RestartGuideLink;
        this.Listen(MsgType.COMMON_GET_GUIDE_LINK_WORD, GetGuideLinkWord);
        this.Listen(MsgType.COMMON_SHOW_GUIDE_LINK_WORD, ShowGuideLinkWord);
        this.Listen(MsgType.COMMON_HIDE_GUIDE_LINK_WORD, HideGuideLinkWord);
    }

    private void CheckLinkGuide(string word)
    {
        RestartGuideLink();
        // The old timer still holds the former word, so it must stop before another is started.
        _linkGuideTimer?.Stop();
        _linkGuideTimer = this.Every(LinkGuideTickSeconds, () => LinkGuideTick(word));
    }

    private void RestartGuideLink()
    {
        StopGuideLink();
        _linkGuideTick = true;
    }

    private void StopGuideLink()
    {
        _uiPanel.imgHand.Visible = false;
        _autoLine.ClearPath();
        (_linkGuideTick, _linkGuideTickCnt) = (false, 0);
    }

    private void LinkGuideTick(string word)
    {
        // The hand is needed elsewhere while another tutorial is shown.
        if (_linkGuideTick && (_curGuideState is GUIDE_STATE.NONE or GUIDE_STATE.LINK_WORD) && ++_linkGuideTickCnt == IdleTicks)
        {
            // Disarms the count while the hand draws. The end of the line or the end of a touch
            // arms it again.
            StopGuideLink();
            GuideLinkWord(word);
        }
    }

    private void GuideLinkWord(string word)
    {
        if (_uiWords.IsAnswerWord(word) && !_uiWords.HasDiscoverWord(word))
        {
            _autoLine.AutoDraw(GetWordGuideLinkPath(word), GuideSecondsPerLetter, GuideRepeats);
            Message.Send(MsgType.COMMON_GET_GUIDE_LINK_WORD, word);
        }
    }

    private List<Vector2> GetWordGuideLinkPath(string word)
    {
        List<UILetterBlock> tiles = [];
        foreach (var letter in word)
        {
            // Except leaves out tiles already taken, so a doubled letter gets two different tiles:
            // for ALL, the second L takes the other L tile. A letter without a free tile adds no
            // point.
            tiles.AddRange([.. _lstLetterBlock.Except(tiles).Where(tile => tile.Letter == letter).Take(1)]);
        }

        return tiles.ConvertAll(static tile => tile.Position);
    }

    private void GetGuideLinkWord(object? word) => _guideWord = (string)word!;

    private void ShowGuideLinkWord(object? payload)
    {
        if (payload is int index && index < _guideWord.Length)
        {
            _uiLinkWord.LinkABC(_guideWord[index], isFirst: index == 0);
        }
    }

    private void HideGuideLinkWord() => _uiLinkWord.CancelLink();
}
