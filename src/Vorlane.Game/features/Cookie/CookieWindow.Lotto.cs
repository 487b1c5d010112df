/*
 * Offers a coin prize for watching a video once the second cookie has been read, and pays it.
 * OfferLotto turns the continue button into a video button, a watched video leads to WinLotto, and
 * Claim pays and closes the window. Each stage replaces the click handler of that same button.
 */
namespace Vorlane.Game.Features;

public sealed partial class CookieWindow
{
    private const float NoThanksDelay = 1.5f;
    private const int FirstLottoCoins = 58;

    private static readonly IReadOnlyList<int> LottoCoins = [18, 28, 38, 48, 58, 68, 78, 88];

    private enum LottoStep { None, Offered, Won }

    /// <summary>
    /// The first draw gives 58 coins and sets the preference; each later one picks from LottoCoins.
    /// </summary>
    private static int DrawLotto()
    {
        if (PrefsX.GetBool(PrefsKey.COOKIE_SHOW_WATCHED_VIDEO))
        {
            return Run.Random.Pick(LottoCoins);
        }

        PrefsX.SetBool(PrefsKey.COOKIE_SHOW_WATCHED_VIDEO, true);
        return FirstLottoCoins;
    }

    private void OfferLotto()
    {
        AnalyticManager.Inst.LogEvent(AnalyticKey.FORTUNE_COOKIE_AD_STEP_SHOW);
        // Leaving None is what makes the next click on txtThanks close the window, since
        // OnNextClick tests for it.
        _uiPanel.ctrlLotto.Select(LottoStep.Offered);
        _uiPanel.comFortune.txtFortune.Text = GameText.COOKIE_VIDEO_FORTUNE;
        _uiPanel.comFortune.ctrlState.Select(CTRL_TYPE.FORTUNE);
        _uiPanel.txtThanks.Text = GameText.COMMON_BTN_NO_THANKS;
        _uiPanel.txtThanks.Visible = false;
        this.After(NoThanksDelay, () => _uiPanel.txtThanks.Visible = true);

        var video = new VideoButton(_uiPanel.btnContinue);
        _uiPanel.btnContinue.SetFace(GameText.COOKIE_VIDEO_BTN_TITLE, offersVideo: true);
        _uiPanel.btnContinue.OnClick = () =>
        {
            AnalyticManager.Inst.LogEvent(AnalyticKey.FORTUNE_COOKIE_VIDEO_WATCH);
            video.Watch(RewardedVideoType.Cookie, WinLotto);
        };
    }

    private void WinLotto()
    {
        var awardCoin = DrawLotto();
        // The prize is recorded as owed before the player claims it, and Claim redeems the same
        // amount.
        OwedCoins.Promise(awardCoin);
        _uiPanel.txtCoinCount.Text = $"X {awardCoin}";
        _uiPanel.ctrlLotto.Select(LottoStep.Won);
        _uiPanel.ctrlFortune.Select(FORTURN_STATE.COIN);
        _uiPanel.btnContinue.SetFace(GameText.COMMON_CLAIM, offersVideo: false);
        _uiPanel.btnContinue.OnClick = () => Claim(awardCoin);
    }

    private void Claim(int awardCoin)
    {
        // Without its handler the button cannot redeem and pay the prize twice.
        _uiPanel.btnContinue.OnClick = null;
        OwedCoins.Redeem(awardCoin);
        this.PayCoins(awardCoin, _uiPanel.imgCoin, Close);
    }
}
