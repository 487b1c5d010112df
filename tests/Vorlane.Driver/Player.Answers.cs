/*
 * Chooses the next input for whichever window is on top. Move passes that window to Answer, whose
 * switch on the window id names the widgets to tap, tried in the order given until one is within
 * reach. A true result means that input was sent and its frames have run; on false, Move runs a
 * waiting frame and asks again. The day sought steers the choice between normal and daily puzzles,
 * and TakesOffers the choice between watching a video and refusing it.
 */
using UI.Game;

namespace Vorlane.Driver;

// What the player does in each window. An answer is false while there is nothing to do but wait.
public sealed partial class Player
{
    private bool WantsVideo => TakesOffers && game.Platform.Videos is { IsAvailable: true, Fails: false };

    /// <summary>
    /// The guard on Pause matters: at the goal, that window falls through to the last arm and is
    /// closed, instead of being used to leave the level.
    /// </summary>
    private bool Answer(WindowExtend window) => window.windowInfo.windowId switch
    {
        WindowId.Preload or WindowId.LoadAD => false,
        WindowId.Guide => TryTap(window),
        WindowId.Home => TapAny(window, _day is null ? "btnPlay" : "btnDaily", "graphGuideDrakBoard"),
        WindowId.Game => Play(window),
        WindowId.Daily => _day is { } day ? PickDay(window, day) : TapAny(window, "btnBack", "graphGuideDrakBoard"),
        WindowId.Pause when !IsAtGoal => TapAny(window, _day is null ? "btnNormal" : GameCfg.Inst.DailyState ? "btnLobby" : "btnDaily"),
        WindowId.Lobby or WindowId.Event or WindowId.Tournament => TapAny(window, "gLoadBack", "btnClose", "graphGuideDrakBoard"),
        WindowId.Complete or WindowId.Dial => TakeOrDecline(window, "btnDone", "txtThanks") || TapAny(window, "graphGuideDrakBoard"),
        WindowId.Cookie => AnswerCookie(window),
        WindowId.DailyGift => TapAny(window, "comGiftTwo") || TakeOrDecline(window, "btnWatch", "btnDone"),
        WindowId.DailyComplete => TakeOrDecline(window, "btnWatch", "btnOK"),
        WindowId.JigsawComplete => TakeOrDecline(window, "btnWatch", "txtCollect"),
        WindowId.Rate => TapAny(window, "btnDone", "comStar3"),
        _ => TapAny(window, "btnCollect", "btnOK", "btnClose", "btn1", "btnDone"),
    };

    /// <summary>The offer's button also serves to go on, when it asks for no video.</summary>
    private bool TakeOrDecline(Panel window, string offer, string refusal) => WantsVideo
        ? TapAny(window, offer, refusal)
        : TapAny(window, refusal) || (!AsksForVideo(window, offer) && offer != "btnWatch" && TapAny(window, offer));

    private static bool AsksForVideo(Panel window, string name) =>
        window.Descendants().OfType<UI.Common.UIbtnBase>().Any(button => button.Name == name && button.ctrlIcon.IsOn);

    private bool AnswerCookie(WindowExtend window)
    {
        var cookie = (UI.Cookie.UICookieFrame)window.ContentPane!;
        // The button is passed over once its title is the save text, or when its icon is on and no
        // video is wanted. Then, or if the tap does not land, txtThanks is tried.
        var isWorthTapping = cookie.btnContinue.Title != GameText.COMMON_SAVE && (WantsVideo || !cookie.btnContinue.ctrlIcon.IsOn);
        return (isWorthTapping && TryTap(cookie.btnContinue)) || TryTap(cookie.txtThanks);
    }

    /// <summary>
    /// First throws if no visible cell bears the day's number. The "is var" pattern always matches
    /// and only names the cell, so the tap alone decides whether btnPlay or the guide's board comes
    /// next.
    /// </summary>
    private bool PickDay(Panel calendar, int day) =>
        calendar.Descendants().OfType<UIComDailyDay>().First(cell => cell.Visible && cell.txtDay.Text == $"{day}") is var cell
        && TryTap(cell)
            ? TapAny(calendar, "btnPlay")
            : TapAny(calendar, "graphGuideDrakBoard");

    private bool Play(Panel window)
    {
        // With every answer found there is nothing left to spell, so it waits for the next window.
        if (game.OpenWords is not [var word, ..])
        {
            return false;
        }

        if (!CanSpell())
        {
            return TapAny(window, "btnCloseTargetHint", "graphGuideDrakBoard");
        }

        // The open level is of the wrong kind or day, for example a normal one while day 12 is
        // sought, so it leaves by the pause menu.
        if (!IsAtGoal)
        {
            return TapAny(window, "btnPause", "graphGuideDrakBoard");
        }

        game.Spell(word);
        return true;
    }
}
