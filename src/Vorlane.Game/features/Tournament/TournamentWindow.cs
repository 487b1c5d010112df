/*
 * Asks the controller for the status with details when it is set up, and again on each status
 * change or refresh message, then shows either the ranking or a message in its place. The reply
 * lands in _tournamentData, from which RefreshView picks what to show and which the row renderer
 * and the press on the player's own row read later. RefreshView also settles _haveAward, which
 * decides whether the main button collects an award or leads into the game.
 */
using UI.Tournament;

namespace Vorlane.Game.Features;

/// <summary>The leaderboard: the ranking, the player's own row, and the way to the award or back into the game.</summary>
public sealed partial class TournamentWindow : WindowExtend<UITournamentFrame>
{
    /// <summary>With more rows than this, the list needs the room that the podium picture takes.</summary>
    private const int RowsAbovePodium = 2;

    /// <summary>
    /// Null until the first reply and again after a failed request, so each reader has to allow for
    /// null.
    /// </summary>
    private TournamentResponseData? _tournamentData;
    private RankinglistItem[] _leaders = [];
    private PointingHand? _profileHint;

    public TournamentWindow() => fitType = FitScreen.FullScreen;

    public enum TournamentWindowStatus
    {
        NoList,
        HaveList,
    }

    protected override void OnInit()
    {
        base.OnInit();
        InitView();
        InitModel();
        InitControl();
    }

    protected override void OnHide()
    {
        _profileHint?.Hide();
        base.OnHide();
    }

    private void InitView()
    {
        _uiPanel.comBaseHeader.ctrlScreenFit.Page = _uiPanel.ctrlScreenFit.Page;
        _uiPanel.comBaseHeader.txtTitle.Text = GameText.TOURNAMENT_TITLE;
        _uiPanel.txtCountdown.Text = TournamentController.FormattingSeconds(TournamentController.NoCountdown);
        _uiPanel.txtContent.Text = GameText.TOURNAMENT_COUNTDOWN_CONTENT;
        _uiPanel.listRank.ItemRenderer = (index, item) => RenderRow(index, (UIComRankingItem)item);
        ShowMessage(GameText.TOURNAMENT_WAIT_MESSAGE);
    }

    private void InitModel()
    {
        // Hidden on each new request, so that it cannot be pressed on the strength of an older
        // reply; RefreshView brings it back.
        _uiPanel.btnClaim.Visible = false;
        TournamentController.Inst.RequestTournamentStatus(haveDetails: true, reply =>
        {
            if (!IsDisposed)
            {
                _tournamentData = reply;
                RefreshView();
            }
        });
    }

    private void InitControl()
    {
        this.Listen(MsgType.TOURNAMENT_COUNTDOWN_CHANGE, text => _uiPanel.txtCountdown.Text = $"{text}");
        this.Listen(MsgType.TOURNAMENT_STATUS_CHANGE, InitModel);
        this.Listen(MsgType.TOURNAMENT_STATUS_REFRESH, InitModel);
        _uiPanel.comBaseHeader.gLoadBack.OnClick = Close;
        _uiPanel.btnClaim.OnClick = OnClaimClick;
        _uiPanel.btnGuide.OnClick = static () => WinTool.OpenWindow(WindowId.TournamentGuideFrame);
        _uiPanel.ComSelfItem.OnClick = OnSelfItemClick;
    }

    private void RefreshView()
    {
        _uiPanel.btnClaim.Visible = true;
        // Only the last branch below calls OfferAward, so without this reset an award offered by
        // an earlier reply would still decide what a press does in the other branches.
        _haveAward = false;
        if (_tournamentData is not null)
        {
            var isRunning = _tournamentData.countdown > 0;
            _uiPanel.txtContent.Text = isRunning ? GameText.TOURNAMENT_COUNTDOWN_CONTENT : GameText.TOURNAMENT_NEXT_WEEK_CONTENT;
            _uiPanel.ComSelfItem.btnEdit.Visible = isRunning;
        }

        // Checked before the missing reply, so a player below the highest level keeps the button
        // even when the request failed.
        if (GameModel.Inst.GetCurrentNormalLevelNumber() < GameModel.Inst.HighestLevelNumber)
        {
            ShowMessage(GameText.TOURNAMENT_WRONG_LEVEL_MESSAGE);
            _uiPanel.btnClaim.Title = GameText.COMMON_BTN_GO;
        }
        else if (_tournamentData is null)
        {
            ShowMessage(GameText.TOURNAMENT_NO_WEB_MESSAGE);
            _uiPanel.btnClaim.Visible = false;
        }
        else
        {
            ShowRanking(_tournamentData);
            OfferAward(_tournamentData);
            CheckProfileHint();
        }
    }

    private void ShowMessage(string message)
    {
        _profileHint?.Hide();
        _uiPanel.ctrlTournamentStatus.Select(TournamentWindowStatus.NoList);
        _uiPanel.txtMessage.Text = message;
        _uiPanel.imgPodium.Visible = true;
    }

    private void ShowRanking(TournamentResponseData reply)
    {
        // Set before ItemCount, because RenderRow looks its rows up here by index.
        _leaders = reply.rankingItemList.rankingItemList;
        _uiPanel.ctrlTournamentStatus.Select(TournamentWindowStatus.HaveList);
        _uiPanel.imgPodium.Visible = _leaders.Length <= RowsAbovePodium;
        _uiPanel.listRank.ItemCount = _leaders.Length;
        // Built from the reply's own fields, not looked up in the list, so the player has a row
        // even when the leaderboard does not hold one.
        var self = new RankinglistItem(reply.name, reply.icon, reply.score, reply.award, reply.getAward);
        _uiPanel.ComSelfItem.Show(self, reply.ranking);
    }

    private void RenderRow(int index, UIComRankingItem row)
    {
        var rank = index + 1;
        row.Show(_leaders[index], rank);
        // Ranks start at 1, so a ranking of 0 or a missing reply marks no row.
        row.ctrlSelf.Select(rank == _tournamentData?.ranking);
    }

    private void CheckProfileHint()
    {
        if (TournamentController.Inst.Active && !Utilities.GetBoolInPrefs(PrefsKey.TOURNAMENT_USERINFO_GUIDE_HAD_SHOW))
        {
            _profileHint = new PointingHand(_uiPanel.graphGuideDrakBoard, _uiPanel.imgHand, _uiPanel.aniHandFade);
            _profileHint.Show(_uiPanel.ComSelfItem, GuideRow.TournamentProfile);
            // Stored as soon as the hint shows, so it appears once even if the player ignores it.
            Utilities.SetBoolInPrefs(PrefsKey.TOURNAMENT_USERINFO_GUIDE_HAD_SHOW, true);
        }
    }

    private void OnSelfItemClick()
    {
        if (_tournamentData is { } reply)
        {
            _profileHint?.Hide();
            AnalyticManager.Inst.LogEvent(AnalyticKey.TOURNAMENT_PROFILE);
            WinTool.OpenWindow(WindowId.UserInfo, reply.name, reply.icon);
        }
    }
}
