namespace UI.Common;

/// <summary>The way into the leaderboard. It shows the countdown, or that an award or the result waits.</summary>
public sealed partial class UIbtnTournament
{
    protected override void OnEnteredStage()
    {
        PlayEffect(EffectName.TournamentCoin);
        PlayEffect(EffectName.StarLight);
        ctrlCountdownShow.Select(true);
        RefreshFace();

        // A frame later, because these messages come while the controller is still taking in the rest of a reply.
        this.Listen(MsgType.TOURNAMENT_COUNTDOWN_CHANGE, () => this.After(0, RefreshFace));
        this.Listen(MsgType.TOURNAMENT_STATUS_CHANGE, () => this.After(0, RefreshFace));
    }

    public override bool Reacts => true;

    protected override void HandleClick(Pointer pointer)
    {
        base.HandleClick(pointer);
        switch (WindowManager.CurrentWindow())
        {
            case WindowId.Complete: AnalyticManager.Inst.LogEvent(AnalyticKey.LEVEL_CLEAR); break;
            case WindowId.Home: AnalyticManager.Inst.LogEvent(AnalyticKey.MAIN_TOURNAMENT); break;
        }

        SoundTool.Inst.PlayClickStartEffect();
        WinTool.OpenWindow(WindowId.Tournament);
    }

    private void PlayEffect(string name) =>
        UIParticleTool.PlayParticle(AssetCache.Inst.GetTemplates(name), hlEffect, Size / 2, autoDestroy: false);

    private void RefreshFace()
    {
        var tournament = TournamentController.Inst;
        var hasAward = tournament is { GetAward: false, Award: > 0 };
        hlEffect.Visible = tournament.Active && (tournament.OnTournament || hasAward);
        if (tournament.Active)
        {
            txtCountDown.Text = tournament.OnTournament ? tournament.CountdownStr
                : hasAward ? GameText.TOURNAMENT_BANNER_GETAWARD
                : GameText.TOURNAMENT_BANNER_RESULT;
        }
    }
}
