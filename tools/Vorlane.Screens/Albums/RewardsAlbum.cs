/*
 * Pictures what the game pays out: level completion and the dial in games of their own, then the
 * gift, the bonus words and the small popups in one shared game. The shared part relies on `Open`,
 * which clears away the last popup before it shows the next. The waits are part of the result,
 * since several pictures catch an animation partway.
 */
using Vorlane.Game.Services;

namespace Vorlane.Screens;

/// <summary>The level-complete screen, the dial, the daily gift, and the popups that pay or ask.</summary>
internal sealed class RewardsAlbum : IAlbum
{
    private static readonly DateTime Saturday = new(2026, 6, 13, 12, 0, 0);

    public void Shoot(Camera camera)
    {
        ShootCompletion(camera);
        ShootDial(camera);
        using var game = camera.Launch(atLevel: 24);
        ShootGift(camera, game);
        ShootBonusWords(camera, game);
        ShootSmallPopups(camera, game);
    }

    private static void ShootCompletion(Camera camera)
    {
        // The block ends this game before the next is launched with another level and clock.
        using (var game = camera.Launch(atLevel: 7))
        {
            game.OpenCompleteScreen(points: 15);
            game.Wait(seconds: 0.85f);
            camera.Snap(game, "complete-title");
            game.Wait(seconds: 5);
            camera.Snap(game, "complete");
        }

        // Saturday noon puts the game in a tournament, without which there would be no medals to
        // show.
        using (var game = camera.Launch(new LaunchOptions { AtLevel = 1204, Clock = new(Saturday) }))
        {
            // Set before the completion screen opens, so that `complete-next` shows it with no
            // video to offer.
            game.Platform.Videos.IsAvailable = false;
            game.WaitUntil(() => TournamentController.Inst.OnTournament, "the tournament");
            game.OpenCompleteScreen(points: 245, medals: 12);
            game.Wait(seconds: 2.1f);
            camera.Snap(game, "complete-medals");
            game.Wait(seconds: 4);
            camera.Snap(game, "complete-next");
        }
    }

    private static void ShootDial(Camera camera)
    {
        using var game = camera.Launch(atLevel: 4);
        game.OpenCompleteScreen();
        game.TapWhenReady("txtThanks");
        game.Wait(seconds: 1);
        camera.Snap(game, "dial");
        game.Tap("Dial/btnDone");
        game.Wait(seconds: 8);
        camera.Snap(game, "dial-award");
        // The same button that set the dial going now takes the award, and the dial comes back for
        // another go.
        game.Tap("Dial/btnDone");
        game.Wait(seconds: 3);
        camera.Snap(game, "dial-again");
    }

    private static void ShootGift(Camera camera, GameDriver game)
    {
        Open(game, WindowId.DailyGift);
        camera.Snap(game, "gift");
        game.Tap("comGiftOne");
        // Short enough to catch the burst; the open gift follows 2 s later.
        game.Wait(seconds: 0.62f);
        camera.Snap(game, "gift-burst");
        game.Wait(seconds: 2);
        camera.Snap(game, "gift-open");
    }

    private static void ShootBonusWords(Camera camera, GameDriver game)
    {
        var level = GameModel.Inst.GetNextLevelData().levelData.GameLevelNumber;
        BonusModel.Inst.BonusCurExp = 3;
        Open(game, WindowId.Bonus);
        camera.Snap(game, "bonus-empty");
        // The popup is still open while its figures change, so it is opened anew below to show
        // them.
        BonusModel.Inst.BonusCurExp = 0;
        BonusModel.Inst.BonusLevel = 2;
        foreach (var word in "ALE PANEL TEAL PLEAT LEAPT NAPE PLATEN PELT ANTE LENT PALE PATE PLANTER PEAT".Split(' '))
        {
            BonusModel.Inst.CollectBonusWord(level, word);
        }

        Open(game, WindowId.Bonus);
        camera.Snap(game, "bonus-full");
    }

    private static void ShootSmallPopups(Camera camera, GameDriver game)
    {
        Open(game, WindowId.VideoReward, RewardedVideoType.Normal);
        camera.Snap(game, "free-coins");
        Open(game, WindowId.NotificationGuide);
        camera.Snap(game, "notifications");
        Open(game, WindowId.Common, new CommonWindow.WindowData
        {
            titleText = GameText.RETURNGIFT_WELCOME_BACK,
            contentText = "We missed you! Here is a little something.",
            type = ItemType.COIN,
            awardCount = 200,
            btn1Title = GameText.COMMON_COLLECT,
            btn1IconType = CommonWindow.BtnIconType.COIN,
            haveCloseBtn = false,
        });
        camera.Snap(game, "dialog-gift");
        // Leaves out the close button and icon settings, so their defaults are pictured too.
        Open(game, WindowId.Common, new CommonWindow.WindowData
        {
            titleText = GameText.TOURNAMENT_TITLE,
            contentText = GameText.TOURNAMENT_IN_GAME_GUIDE_CONTENT,
            type = CommonWindow.TournamentPicture,
            btn1Title = GameText.COMMON_BTN_GO,
        });
        camera.Snap(game, "dialog-tournament");
    }

    /// <summary>Opens a popup in place of any other, and lets it settle.</summary>
    private static void Open(GameDriver game, WindowId popup, params object[] values)
    {
        // Bonus and Common are each shown twice running; the half second lets the old window go
        // before the new one opens.
        WindowManager.CloseAllWindowWithout(WindowId.Home);
        game.Wait(seconds: 0.5f);
        WinTool.OpenWindow(popup, values);
        game.Wait(seconds: 1.2f);
    }
}
