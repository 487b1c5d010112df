namespace Vorlane.Game.Features;

// The main button: it collects the award if one is due, and otherwise leads back into the game.
public sealed partial class TournamentWindow
{
    private const string RankField = "rank";
    private const string ClaimTitle = GameText.COMMON_CLAIM + GameText.COMMON_BTN_FONT_COIN_CHAR;

    private bool _haveAward;

    private static void ContinuePlaying()
    {
        if (!WindowManager.IsOpened(WindowId.Game))
        {
            GameModel.Inst.SetLastLevelIndices();
            WinTool.OpenWindow(WindowId.Game, GameModel.Inst.GetNextLevelData());
            AnalyticManager.Inst.LogEvent(AnalyticKey.TOURNAMENT_CONTINUE);
        }
    }

    private void OfferAward(TournamentResponseData reply)
    {
        _haveAward = reply is { countdown: <= 0, getAward: false, award: > 0 };
        _uiPanel.btnClaim.Title = _haveAward ? ClaimTitle : GameText.COMMON_CONTINUE;
    }

    private void OnClaimClick()
    {
        if (!_haveAward)
        {
            ContinuePlaying();
            Close();
            return;
        }

        var rank = TournamentController.Inst.Ranking;
        (_uiPanel.btnClaim.Enabled, _uiPanel.btnClaim.Title) = (false, GameText.TOURNAMENT_WAIT_MESSAGE);
        TournamentController.Inst.RequestGetAward(award => OnAwardReply(award, rank));
    }

    /// <summary>The service pays only once, so this grants the coins even if the window has closed meanwhile.</summary>
    private void OnAwardReply(int award, int rank)
    {
        if (award > 0)
        {
            Grant(award);
            AnalyticManager.Inst.LogEvent(
                AnalyticKey.TOURNAMENT_PRIZE_COLLECT,
                AnalyticKey.KEY_HIGH_LEVEL, GameModel.Inst.HighestLevelNumber, RankField, rank);
        }

        TournamentController.Inst.RequestTournamentStatus(haveDetails: false);
        if (!IsDisposed)
        {
            (_uiPanel.btnClaim.Enabled, _uiPanel.btnClaim.Title) = (true, GameText.COMMON_CONTINUE);
        }
    }

    private void Grant(int award)
    {
        if (IsDisposed)
        {
            CoinTool.AddCoin(award);
        }
        else
        {
            this.PayCoins(award, _uiPanel.btnClaim, OnFlyCoinEnd);
        }
    }

    private void OnFlyCoinEnd()
    {
        // Closed first, or it would answer its own message with another request.
        Close();
        Message.Send(MsgType.TOURNAMENT_STATUS_CHANGE);
    }
}
