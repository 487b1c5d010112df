/*
 * Holds the one-shot effect clips of the sound component and a play method for each kind of
 * effect. Every clip takes its name from its own field through nameof, and every method hands its
 * clip to EffectSource, which the constructor in the other half of the class creates. The methods
 * don't check the effects switch themselves: they rely on the volume that the constructor and
 * EffectOn put on that source.
 */
namespace Vorlane.Game.Framework;

public sealed partial class SoundTool
{
    /// <summary>
    /// Sets both the number of clips built and the index at which the notes stop climbing, so a
    /// higher value also needs a clip for each added name.
    /// </summary>
    private const int LetterNotes = 8;

    /// <summary>
    /// Renaming one of these fields also renames the clip it asks for, so the sound must be renamed
    /// with it.
    /// </summary>
    private readonly AudioClip popupShow = new(nameof(popupShow));
    private readonly AudioClip popupHide = new(nameof(popupHide));
    private readonly AudioClip getCoin = new(nameof(getCoin));
    private readonly AudioClip categoryComplete = new(nameof(categoryComplete));
    private readonly AudioClip levelComplete = new(nameof(levelComplete));
    private readonly AudioClip packComplete = new(nameof(packComplete));
    private readonly AudioClip nextLevel = new(nameof(nextLevel));
    private readonly AudioClip answerRight = new(nameof(answerRight));
    private readonly AudioClip answerWrong = new(nameof(answerWrong));
    private readonly AudioClip answerAlready = new(nameof(answerAlready));
    private readonly AudioClip extraWord = new(nameof(extraWord));
    private readonly AudioClip hintClick = new(nameof(hintClick));
    private readonly AudioClip thunderHintClick = new(nameof(thunderHintClick));
    private readonly AudioClip shuffle = new(nameof(shuffle));
    private readonly AudioClip extraWordLevelUp = new(nameof(extraWordLevelUp));
    private readonly AudioClip coinWord = new(nameof(coinWord));
    private readonly AudioClip clickStart = new(nameof(clickStart));
    private readonly AudioClip spinLottery = new(nameof(spinLottery));
    private readonly AudioClip spinReward = new(nameof(spinReward));
    private readonly AudioClip fortuneCookie = new(nameof(fortuneCookie));
    private readonly AudioClip screenShot = new(nameof(screenShot));

    /// <summary>
    /// With 8 notes the names run from letterSelect0 to letterSelect7. Position 3 plays
    /// letterSelect3, and position 10 is cut to 7 and plays letterSelect7. Only the upper end is
    /// limited, so a position must not be negative.
    /// </summary>
    private readonly AudioClip[] letterSelect =
        [.. Enumerable.Range(0, LetterNotes).Select(index => new AudioClip($"{nameof(letterSelect)}{index}"))];

    /// <summary>Plays the note of that position in the link, counted from 0. The notes climb, and stay on the last.</summary>
    public void PlaySelectLetterEffect(int index) => EffectSource.PlayOneShot(letterSelect[Math.Min(index, LetterNotes - 1)]);

    /// <summary>
    /// Leaves BGMSource alone, as the other effects do, so the current music clip stays set.
    /// </summary>
    public void PlaypopupShowEffect() => EffectSource.PlayOneShot(popupShow);

    public void PlaypopupHideEffect() => EffectSource.PlayOneShot(popupHide);

    public void PlayGetCoinEffect() => EffectSource.PlayOneShot(getCoin);

    public void PlayCategoryCompleteEffect() => EffectSource.PlayOneShot(categoryComplete);

    public void PlayLevelCompleteEffect() => EffectSource.PlayOneShot(levelComplete);

    public void PlayPackCompleteEffect() => EffectSource.PlayOneShot(packComplete);

    public void PlayNextLevelEffect() => EffectSource.PlayOneShot(nextLevel);

    public void PlayAnswerRightEffect() => EffectSource.PlayOneShot(answerRight);

    public void PlayAnswerWrongEffect() => EffectSource.PlayOneShot(answerWrong);

    public void PlayAnswerAlreadyEffect() => EffectSource.PlayOneShot(answerAlready);

    public void PlayExtraWordEffect() => EffectSource.PlayOneShot(extraWord);

    public void PlayHintClickEffect() => EffectSource.PlayOneShot(hintClick);

    public void PlayThunderHintClickEffect() => EffectSource.PlayOneShot(thunderHintClick);

    public void PlayShuffleEffect() => EffectSource.PlayOneShot(shuffle);

    public void PlayExtraWordLevelUpEffect() => EffectSource.PlayOneShot(extraWordLevelUp);

    public void PlayCoinWordEffect() => EffectSource.PlayOneShot(coinWord);

    public void PlayClickStartEffect() => EffectSource.PlayOneShot(clickStart);

    public void PlaySpinLotteryEffect() => EffectSource.PlayOneShot(spinLottery);

    public void PlaySpinRewardEffect() => EffectSource.PlayOneShot(spinReward);

    public void PlayFortuneCookieEffect() => EffectSource.PlayOneShot(fortuneCookie);

    /// <summary>
    /// OnDestroyed stops the music source only, so an effect begun just before the component goes
    /// is not stopped there.
    /// </summary>
    public void PlayScreenShotEffect() => EffectSource.PlayOneShot(screenShot);
}
