/*
 * Collects a star rating and acts on it when OK is pressed. The rating is not kept in a field:
 * OnStarClick lights the stars, and OnOKClick counts the lit ones.
 */
using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>Asks for one to five stars. Four or five lead on to the store page.</summary>
public sealed class RateWindow : PopupWindow<UIRateFrame>
{
    private const int HighRating = 4;

    /// <summary>
    /// Empty until OnInit fills it from the first star to the fifth, so an index is the rating less
    /// one.
    /// </summary>
    private UIComRateStar[] _lstStars = [];

    protected override void OnInit()
    {
        base.OnInit();
        _lstStars = [_uiPanel.comStar1, _uiPanel.comStar2, _uiPanel.comStar3, _uiPanel.comStar4, _uiPanel.comStar5];
        foreach (var (index, star) in _lstStars.Index())
        {
            star.OnClick = () => OnStarClick(index);
        }

        _uiPanel.comBaseAlert.txtTitle.Text = GameText.RATE_TITLE;
        _uiPanel.txtDes.Text = GameText.RATE_DES;
        _uiPanel.btnDone.Title = GameText.COMMON_OK;
        _uiPanel.btnDone.OnClick = OnOKClick;
        AnalyticManager.Inst.LogEvent(AnalyticKey.RATE_SHOW);
    }

    private void OnStarClick(int tapped)
    {
        foreach (var (index, star) in _lstStars.Index())
        {
            // A tap on index 2 lights 0 to 2, three stars, and puts out any lit beyond it by an
            // earlier tap.
            star.ctrlState.Select(index <= tapped);
        }

        (_uiPanel.btnDone.Visible, _uiPanel.txtPrompt.Visible) = (true, false);
    }

    private void OnOKClick()
    {
        // Three stars or fewer only close the window, with no event logged.
        if (_lstStars.Count(static star => star.ctrlState.IsOn) >= HighRating)
        {
            Links.Rate();
            AnalyticManager.Inst.LogEvent(AnalyticKey.RATE_HIGH_RATE);
        }

        Close();
    }
}
