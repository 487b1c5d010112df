/*
 * Runs the cracking of a cookie from the first click to the slip inside. OnInit writes the slip's
 * text in advance; a click on the panel then starts NextPage, which a timer repeats until the last
 * page calls ShowContent. From there the continue button saves a picture, and txtThanks leads on
 * to the lotto or closes the window. Which cookie it is gets decided once, at construction, and
 * steers the slip, the page shown and the lotto.
 */
using UI.Cookie;

namespace Vorlane.Game.Features;

/// <summary>A cookie to crack. The day's first holds a fortune; the second, lucky numbers, a colour and a lotto.</summary>
public sealed partial class CookieWindow : WindowExtend<UICookieFrame>
{
    private const float CrackInterval = 1;
    private const float SunShineFadeSeconds = 0.5f;

    /// <summary>
    /// Read before ShowContent calls Reward and then kept, so that the slip written at the start
    /// and the choices made after the reward agree.
    /// </summary>
    private readonly bool _isFirstCookie = CookieModel.Inst.AwardCount == 0;

    public CookieWindow() => fitType = FitScreen.FullScreen;

    public enum COOKIE_STATE { FIRST, SECOND, THIRD, FOURTH }

    public enum FORTURN_STATE { FALSE, TRUE, COIN }

    public enum CTRL_TYPE { NONE, FORTUNE, COLOR }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.txtTitle.Text = GameText.COOKIE_TITLE;
        _uiPanel.btnContinue.Title = GameText.COOKIE_CRACK;
        _uiPanel.txtThanks.Text = GameText.COMPLETE_BTN_NEXT;
        WriteSlip(_uiPanel.comFortune);
        UIParticleTool.PlayParticle(AssetCache.Inst.GetTemplates(EffectName.CookieStar), _uiPanel.hlEff, Vector2.Zero);
        SoundTool.Instance?.PlayFortuneCookieEffect();
        _uiPanel.OnClick = OnPanelClick;
        _uiPanel.txtThanks.OnClick = OnNextClick;
    }

    private static void OnSaveClick()
    {
        AnalyticManager.Inst.LogEvent(AnalyticKey.FORTUNE_COOKIE_SAVE_CLICK);
        if (AndroidUtils.HaveWritePermission())
        {
            AnalyticManager.Inst.LogEvent(AnalyticKey.FORTUNE_COOKIE_SAVE_FINISH);
            WinTool.OpenWindow(WindowId.Screen);
        }
        else if (Utilities.GetBoolInPrefs(PrefsKey.COOKIE_GUIDE_SCREEN_SHOT_PERMISSION))
        {
            WinTool.OpenWindow(WindowId.Reminder, GameText.COOKIE_SCREEN_SHOT_REMINDER);
        }
        else
        {
            // Set before asking, so permission is requested here only once: a later click that
            // still lacks it opens the reminder instead.
            Utilities.SetBoolInPrefs(PrefsKey.COOKIE_GUIDE_SCREEN_SHOT_PERMISSION, true);
            AndroidUtils.RequestWritePermission();
        }
    }

    private void WriteSlip(UIComCookie slip)
    {
        var model = CookieModel.Inst;
        if (_isFirstCookie)
        {
            // The text's {0} marks a line break and is no format argument: "a{0}b" is shown as a
            // above b.
            slip.txtFortune.Text = model.GetFortuneTemplete().sFortune.Replace("{0}", "\n", StringComparison.Ordinal);
            return;
        }

        slip.txtNum.Text = model.GetNumber();
        slip.txtColorDes.Text = GameText.COOKIE_COLOR_DES;
        // A colour that cannot be parsed is shown as blue.
        slip.imgColor.Fill = SKColor.TryParse(model.GetColorTemplete().sColor, out var color) ? color : SKColors.Blue;
    }

    private void OnPanelClick()
    {
        // A second click would start another timer and push the page past FOURTH.
        _uiPanel.OnClick = null;
        NextPage();
        // FOURTH - SECOND is 2, so with the call above there are three steps: from page 0 to 1, 2
        // and 3.
        this.Every(CrackInterval, NextPage, times: COOKIE_STATE.FOURTH - COOKIE_STATE.SECOND);
    }

    private void NextPage()
    {
        // The page number is cast directly, so the order of COOKIE_STATE must match the control's
        // pages.
        var step = (COOKIE_STATE)(++_uiPanel.ctrlCookie.Page);
        var sunShine = step switch
        {
            COOKIE_STATE.SECOND => 0.3f,
            COOKIE_STATE.THIRD => 0.6f,
            _ => 1,
        };
        _uiPanel.imgSunShine.FadeTo(sunShine, SunShineFadeSeconds);
        if (step == COOKIE_STATE.FOURTH)
        {
            ShowContent();
        }
        else
        {
            _uiPanel.aniCrack.Play();
        }
    }

    private void ShowContent()
    {
        _uiPanel.btnContinue.Title = GameText.COMMON_SAVE;
        // OnInit gives this button only a title; it can save nothing until the slip is on show.
        _uiPanel.btnContinue.OnClick = OnSaveClick;
        _uiPanel.ctrlFortune.Select(FORTURN_STATE.TRUE);
        _uiPanel.comFortune.ctrlState.Select(_isFirstCookie ? CTRL_TYPE.FORTUNE : CTRL_TYPE.COLOR);
        _uiPanel.aniFortuneFirst.Play();
        CookieModel.Inst.Reward();
    }

    private void OnNextClick()
    {
        // The second cookie gets one offer. The first cookie, or a click after the offer, closes
        // the window.
        if (!_isFirstCookie && _uiPanel.ctrlLotto.Is(LottoStep.None))
        {
            OfferLotto();
        }
        else
        {
            Close();
        }
    }
}
