/*
 * Shows the month's stars against the reward steps and pays a step that has been reached.
 * InitMonthlyRewards fills the display and, a second later, PayFirstDueStep looks for a reward. A
 * step's index links its amounts, its event, its widgets and its claimed mark.
 */
using UI.Game;

namespace Vorlane.Game.Features;

public sealed partial class DailyWindow
{
    private const float RewardCheckDelay = 1;

    /// <summary>
    /// Matched to Steps by index, so a new step needs an event here, or the lookup throws before
    /// the coins are paid.
    /// </summary>
    private static readonly IReadOnlyList<string> StepEvents =
    [
        AnalyticKey.DAILY_STAR_PROGRESS_10, AnalyticKey.DAILY_STAR_PROGRESS_30,
        AnalyticKey.DAILY_STAR_PROGRESS_50, AnalyticKey.DAILY_STAR_PROGRESS_80,
    ];

    private static IReadOnlyList<(int Stars, int Coins)> Steps => GameDefine.DIC_DAILY_MONTH_REWARD;

    private int StarTotal => _model.GetStarCnt.Where(stars => stars > 0).Sum();

    /// <summary>
    /// Widget names count from 1: step 0 of "comClaimed" is comClaimed1.
    /// </summary>
    private T PartOfStep<T>(string name, int step) where T : Widget => _uiPanel.Part<T>($"{name}{step + 1}");

    private void InitMonthlyRewards()
    {
        _uiPanel.txtStarDes.Text = GameText.DAILY_MONTHLY_STAR_PROGRESS;
        _uiPanel.txtStarCnt.Text = $"{StarTotal}";
        // The total is capped at the last step's stars, so further stars leave the bar full.
        _uiPanel.barCollectAward.Value = ProgressBar.Max * Math.Min(StarTotal, Steps[^1].Stars) / Steps[^1].Stars;
        foreach (var (step, (stars, coins)) in Steps.Index())
        {
            PartOfStep<Label>("txtAwardCoinCnt", step).Text = $"{coins}";
            PartOfStep<Label>("txtAwardStarCnt", step).Text = $"{stars}";
            PartOfStep<UIComClaimed>("comClaimed", step).Visible = _model.IsClaimedAward(step);
        }

        this.After(RewardCheckDelay, PayFirstDueStep);
    }

    private void PayFirstDueStep()
    {
        foreach (var (step, (stars, coins)) in Steps.Index())
        {
            if (stars <= StarTotal && !_model.IsClaimedAward(step))
            {
                AnalyticManager.Inst.LogEvent(StepEvents[step]);
                CoinTool.AddCoin(coins, PartOfStep<Image>("imgAward", step).StageCenter);
                // Marks the step as claimed, so that the next check passes over it.
                _model.ClaimAward(step);
                var tick = PartOfStep<UIComClaimed>("comClaimed", step);
                tick.Visible = true;
                tick.aniAppear.Play();
                // One step is paid per opening; if two are due, the second waits until the window
                // is opened again.
                return;
            }
        }
    }
}
