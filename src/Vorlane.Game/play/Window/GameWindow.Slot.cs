/*
 * Decides which event holds the slot, and pays out tournament medals. ShowSlot empties the slot
 * and runs the three update handlers in turn, where the last selection wins; the same handlers
 * also run alone when their messages arrive. OnTournamentUpdate sets _isTournamentState, which
 * keeps the jigsaw from taking the slot and lets FlyMedal award medals.
 */
using UI.Game;

namespace Vorlane.Game.Play;

// The one slot beside the wheel, which the fortune cookie, the jigsaw and the tournament share.
public sealed partial class GameWindow
{
    private const float MedalSeconds = 1;

    private readonly WidgetPool _flyMedalPool = new();
    private bool _isTournamentState;
    /// <summary>
    /// Medals still on their way. The saved count already includes them.
    /// </summary>
    private int _medalsInFlight;

    public enum CTRL_EVENT
    {
        NONE = 0,
        COOKIE = 1,
        JIGSAW = 2,
        TOURNAMENT = 3,
    }

    /// <summary>
    /// One unlock level serves both features: the cookie holds the slot until it is completed, and
    /// then the jigsaw may follow.
    /// </summary>
    private bool OffersCookieOrJigsaw => !_isDailyState && IsUnlocked(UNLOCK_LEVEL.FortuneCookie);

    private void InitSlot()
    {
        _uiPanel.btnCookie.OnClick = OnCookieClick;
        _uiPanel.btnJigsaw.OnClick = OnJigsawProgressClick;
        this.Listen(MsgType.COOKIE_INFO_UPDATA, OnCookieInfoUpdata);
        this.Listen(MsgType.JIGSAW_INFO_UPDATA, OnJigsawInfoUpdata);
        this.Listen(MsgType.TOURNAMENT_STATUS_CHANGE, OnTournamentUpdate);
        this.Listen(MsgType.COLLECT_CHIP_ITEM, OnCollectChipItem);
        this.Listen(MsgType.SPELL_WORD, FlyMedal);
    }

    private void ShowSlot()
    {
        // A later feature takes the slot from an earlier one.
        _uiPanel.ctrlEvent.Select(CTRL_EVENT.NONE);
        OnCookieInfoUpdata();
        OnJigsawInfoUpdata();
        OnTournamentUpdate();
        _uiPanel.btnCookie.Visible = _uiPanel.btnJigsaw.Visible = !_isReplay;
        if (!CookieModel.Inst.CanReward())
        {
            _uiPanel.btnCookie.aniFade.Play();
        }
    }

    private void OnCookieInfoUpdata()
    {
        if (OffersCookieOrJigsaw && !CookieModel.Inst.IsCompleted())
        {
            _uiPanel.ctrlEvent.Select(CTRL_EVENT.COOKIE);
        }

        var note = _isReplay ? GameText.COOKIE_REMINDER_NEW_LEVEL : CookieModel.Inst.GetBtnReminderText();
        _uiPanel.btnCookie.txtDes.Text = note;
        // An empty text hides the whole bubble, not just its words.
        _uiPanel.btnCookie.groNote.Visible = note.Length > 0;
    }

    private void OnCookieClick()
    {
        if (!_uiPanel.btnCookie.aniFade.IsPlaying)
        {
            _uiPanel.btnCookie.aniFade.Play();
        }

        LogEvent(AnalyticKey.LEVEL_FORTUNE_COOKIE_CLICK);
        WinTool.OpenWindow(WindowId.Event);
    }

    private void OnTournamentUpdate()
    {
        _isTournamentState = !_isReplay && !_isDailyState && TournamentController.Inst is { OnTournament: true, Active: true };
        if (_isTournamentState)
        {
            _uiPanel.ctrlEvent.Select(CTRL_EVENT.TOURNAMENT);
        }
    }

    private void FlyMedal()
    {
        if (!_isTournamentState)
        {
            return;
        }

        // The medal is counted and saved before it flies, so leaving the level in mid-flight does
        // not lose it.
        _data.levelSaveData.medal++;
        _gameModel.SaveProgress();
        _medalsInFlight++;
        // A medal from the pool may still stand where it last landed, at full size, so its
        // position and scale are set anew.
        var medal = Add(_flyMedalPool.Take<UIComFlyMedal>(UIComFlyMedal.URL));
        (medal.Position, medal.Scale) = (_uiPanel.imgBlockMark.StageCenter, Vector2.Zero);
        // Both tweens start together: the medal reaches full size after a third of a second and
        // goes on flying for the rest of the second.
        medal.ScaleTo(1, MedalSeconds / 3).WithEase(Ease.BackOut);
        medal.MoveTo(_uiPanel.btnTournament.StageCenter, MedalSeconds).WithEase(Ease.CubicIn).OnComplete(() =>
        {
            _medalsInFlight--;
            _flyMedalPool.Return(medal);
        });
    }
}
