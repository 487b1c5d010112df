/*
 * Sets up three step cards once, in OnInit, and afterwards only waits for its button to close it;
 * it sends no request and reads no tournament state.
 */
using UI.Tournament;

namespace Vorlane.Game.Features;

/// <summary>The tournament's rules, in three steps.</summary>
public sealed class TournamentGuideWindow : WindowExtend<UITournamentGuideFrame>
{
    /// <summary>Darker than usual, because the title stands on the bare veil.</summary>
    private const float VeilAlpha = 0.97f;

    public TournamentGuideWindow()
    {
        Modal = true;
        modalAlpha = VeilAlpha;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        (UIComGuideStep Card, string Text)[] steps =
        [
            (_uiPanel.comStep1, GameText.TOURNAMENT_GUIDE_STEP1_TITLE),
            (_uiPanel.comStep2, GameText.TOURNAMENT_GUIDE_STEP2_TITLE),
            (_uiPanel.comStep3, GameText.TOURNAMENT_GUIDE_STEP3_TITLE),
        ];
        // Index() counts from 0, so comStep1 gets page 0 and comStep3 page 2: an entry's place in
        // the array decides its page, while its text travels with the card.
        foreach (var (page, (card, text)) in steps.Index())
        {
            (card.ctrlStep.Page, card.txtGuideContent.Text) = (page, text);
        }

        _uiPanel.txtTitle.Text = GameText.TOURNAMENT_GUIDE_TITLE;
        _uiPanel.btnDone.Title = GameText.TOURNAMENT_GUIDE_BTN_TITLE;
        _uiPanel.btnDone.OnClick = Close;
    }
}
