/*
 * Judges a linked word and plays out the result. LinkEndHandle tries it as an answer, then outside
 * daily levels as a bonus word, and otherwise reports an error. Both kinds of hit tell a new word
 * from a repeated one, and only a new one is recorded and rewarded. A new bonus word flies to the
 * head bar as a copy of the link-word strip.
 */
using UI.Game;

namespace Vorlane.Game.Play;

public sealed partial class GameWindow
{
    private const float BonusShakeTimeScale = 4;
    private const float BonusRestSeconds = 0.2f;
    private const float BonusFlightSeconds = 0.6f;
    private const float BonusArrivalScale = 0.2f;
    private const float BonusArrivalAlpha = 0.5f;

    private void LinkEndHandle(string word)
    {
        // Answers are tested first, so a word that is also on the extra list counts as an answer.
        if (_uiWords.IsAnswerWord(word))
        {
            OnAnswerWord(word);
        }
        else if (!_isDailyState && _uiWords.IsExtraWord(word))
        {
            OnBonusWord(word);
        }
        else
        {
            Run.Log.Info("错误词！");
            SoundTool.Inst.PlayAnswerWrongEffect();
            _uiLinkWord.LinkError();
        }

        CompleteIfFull();
    }

    private void OnAnswerWord(string word)
    {
        // Even a repeated answer ends the tutorial, whereas a wrong word leaves it open.
        SetGuideState(GUIDE_STATE.NONE);
        if (_uiWords.HasDiscoverWord(word))
        {
            _uiWords.ShakeItems(word);
            _uiLinkWord.LinkRepeat();
            SoundTool.Inst.PlayAnswerAlreadyEffect();
            return;
        }

        // The cell is looked up before DiscoverWord changes the state of the word, and is used
        // only after it.
        var collectCell = _uiWords.GetHasCollectCell(word);
        Run.Log.Info("正确词！");
        SoundTool.Inst.PlayAnswerRightEffect();
        _uiWords.CheckRewardWord(word);
        _uiLinkWord.LinkCorrect();
        _uiWords.DiscoverWord(word);

        // Only now that the word is saved: an item saved before its word could be collected again after a crash.
        OnCollectItemAni(collectCell);
    }

    private void OnBonusWord(string word)
    {
        _uiLinkWord.LinkCorrect();
        if (BonusModel.Inst.IsCollected(LevelNumber, word))
        {
            SoundTool.Inst.PlayAnswerAlreadyEffect();
            HeadBar.aniBonusBtnShake.TimeScale = BonusShakeTimeScale;
            HeadBar.aniBonusBtnShake.Play();
        }
        else
        {
            LogEvent(AnalyticKey.BONUS_WORD_COLLECT);
            SoundTool.Inst.PlayExtraWordEffect();
            BonusModel.Inst.CollectBonusWord(LevelNumber, word);
            // Does nothing outside a tournament.
            FlyMedal();
            PlayFlyBonusAni(word);
            OnCollectBonusUpdata();
        }

        // This also runs for a bonus word collected before, so the tutorial does not depend on the
        // word being new.
        if (IsFirstTime(PrefsKey.GUIDE_BONUS_WORD))
        {
            SetGuideState(GUIDE_STATE.BONUS_WORD);
        }
    }

    private void PlayFlyBonusAni(string word)
    {
        var strip = Add(UIComLinkWord.CreateInstance());
        strip.imgBg.Tint = _themeColor;
        // Size and place are copied from the real strip, so CancelLink has to stay below these
        // lines.
        strip.Width = _uiLinkWord.imgBg.Width;
        strip.Position = _uiLinkWord.StageCenter;
        strip.lstWord.Columns = word.Length;
        strip.lstWord.ItemRenderer = (index, item) => ((UIComSelectLetter)item).txtLetter.Text = word[index].ToString();
        strip.lstWord.ItemCount = word.Length;
        _uiLinkWord.CancelLink();

        // The three tweens share one delay and one length, so they end together after 0.8 seconds,
        // and the end of the move can dispose of the strip for all of them.
        strip.ScaleTo(BonusArrivalScale, BonusFlightSeconds).WithDelay(BonusRestSeconds).WithEase(Ease.QuadIn);
        strip.FadeTo(BonusArrivalAlpha, BonusFlightSeconds).WithDelay(BonusRestSeconds).WithEase(Ease.QuadIn);
        strip.MoveTo(HeadBar.holder.StageCenter, BonusFlightSeconds).WithDelay(BonusRestSeconds).WithEase(Ease.QuadInOut)
            .OnComplete(() =>
            {
                strip.Dispose();
                HeadBar.btnBonus.aniFade.Play();
            });
    }
}
