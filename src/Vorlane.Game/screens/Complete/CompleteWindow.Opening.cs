/*
 * Plays the opening of the completion window as one timed routine, started by OnShown and owned by
 * the window. After the title come the fade and, if the level counts, the tournament part. Then
 * the chapter ring and the points run side by side, and the buttons appear once both have stopped.
 * The medal flight runs beside that sequence, which doesn't wait for it, and ends by pointing at
 * the tournament button.
 */
using UI.Game;

namespace Vorlane.Game.Screens;

public sealed partial class CompleteWindow
{
    private const float TitleSeconds = 1.4f;
    private const float FadeInSeconds = 0.5f;
    private const float SecondsForEachPoint = 0.04f;
    private const float LongestCountSeconds = 1.6f;
    private const float NoThanksDelay = 0.8f;
    private const float MedalFlightSeconds = 1;
    private const float TitleEffectScale = 0.06f;
    private const float MedalEffectScale = 0.1f;

    /// <summary>Whether the level counts for the tournament. The highest level has already moved on by one.</summary>
    private bool CountsForTournament => !_wasLevelCompleted
        && TournamentController.Inst is { OnTournament: true, Active: true }
        && GameModel.Inst.HighestLevelNumber > GameDefineUnlockInfo.Inst.getUnlockLevel(UNLOCK_LEVEL.Tournament);

    protected override void OnShown()
    {
        base.OnShown();
        // Alpha is used here because the Visible flag of groUnlock already holds InitView's
        // decision on whether a feature was unlocked.
        _uiPanel.groUnlock.Alpha = _uiPanel.groupWisdom.Alpha = _uiPanel.comProgress.Alpha = 0;
        _uiPanel.btnTournament.Visible = _uiPanel.groTournament.Visible = false;
        UIParticleTool.PlayParticle(
            AssetCache.Inst.GetTemplates(EffectName.CompleteTitle), _uiPanel, _uiPanel.Size / 2, scale: TitleEffectScale);
        // CountsForTournament is evaluated now, so a change during the title does not affect the
        // routine.
        Core.Inst.StartRoutine(PlayGamePointAni(CountsForTournament), owner: this);
    }

    private IEnumerable<Wait> PlayGamePointAni(bool countsForTournament)
    {
        yield return Wait.Seconds(TitleSeconds);
        _uiPanel.aniFadeIn.Play();
        if (countsForTournament)
        {
            ShowTournament();
        }

        yield return Wait.Seconds(FadeInSeconds);
        // InitView left the ring one level short, so the third level of five fills it from 0.4 to
        // 0.6.
        var ring = _uiPanel.comProgress.FillTo(_activeLevel.levelData.CategoryLevelNumber, _activeLevel.categoryInfo.levelCount);
        var count = CountPointsUp();
        // The ring takes 0.8 seconds, so it decides the wait for up to 20 points; beyond that the
        // count does.
        yield return Wait.Until(() => !ring.IsRunning && !count.IsRunning);
        _uiPanel.btnDone.Visible = true;
        _uiPanel.aniOffer.Play();
        if (_levelState != LEVEL_STATE.NORMAL)
        {
            yield return Wait.Seconds(NoThanksDelay);
            _uiPanel.txtThanks.Visible = true;
        }
    }

    private Tween CountPointsUp()
    {
        // 10 points take 0.4 seconds; from 40 points on the time stays at 1.6.
        var seconds = Math.Min(_gamePointAwarded * SecondsForEachPoint, LongestCountSeconds);
        // Rounding up keeps whole numbers on show and still ends on the exact sum: 200 points plus
        // 3.2 earned reads 204.
        return this.Tween(0, _gamePointAwarded, seconds, earned => ShowPoints(_curLevelGamePoint + (int)MathF.Ceiling(earned)))
            .WithEase(Ease.Linear);
    }

    private void ShowPoints(int points) => _uiPanel.txtGamePoint.Text = $"{points}";

    private void ShowTournament()
    {
        _uiPanel.btnTournament.Visible = _uiPanel.groTournament.Visible = true;
        _uiPanel.aniTournamentFadeIn.Play();
        if (_medalCnt != 0)
        {
            FlyMedalAni();
        }
    }

    private void FlyMedalAni()
    {
        var medal = _uiPanel.Add(UIComFlyMedal.CreateInstance());
        // The medal is a child of the panel, so the icon's stage position is converted to the
        // panel's coordinates.
        medal.Center = _uiPanel.FromStage(_uiPanel.imgTournament.StageCenter);
        UIParticleTool.PlayParticle(
            AssetCache.Inst.GetTemplates(EffectName.CompleteStarMedal), medal, medal.Size / 2, scale: MedalEffectScale);
        medal.MoveTo(_uiPanel.btnTournament.Center, MedalFlightSeconds).WithEase(Ease.QuadInOut).OnComplete(() =>
        {
            medal.Dispose();
            _uiPanel.groTournament.Visible = false;
            PointAtTournamentOnce();
        });
    }

    private void PointAtTournamentOnce()
    {
        // The player may have found the leaderboard already, and the bubble must not land on top of it.
        if (Utilities.GetBoolInPrefs(PrefsKey.TOURNAMENT_GUIDE_HAD_SHOW) || Stage.Current.TopWindow != this)
        {
            return;
        }

        Utilities.SetBoolInPrefs(PrefsKey.TOURNAMENT_GUIDE_HAD_SHOW, true);
        var hand = new PointingHand(_uiPanel.graphGuideDrakBoard, _uiPanel.imgHand, _uiPanel.aniHandFade);
        hand.Show(_uiPanel.btnTournament, GuideRow.TournamentMedal);
        // Added to the button's click handler, so whatever it already does is kept.
        _uiPanel.btnTournament.OnClick += hand.Hide;
    }
}
