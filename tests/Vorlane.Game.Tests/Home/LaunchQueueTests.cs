/*
 * Follows the popups that open by themselves over the home screen after a launch: consent, update
 * prompt, welcome-back gift, daily bonus, daily gift and cookie guide, and also the tournament
 * hint. Tests lay down state in the prepare callback, where Publish writes the remote records, and
 * then relaunch, often with the clock moved on, to see what falls due and whether it returns.
 * Kills stand for an app that ends without warning, so whatever must survive them has to be stored
 * by then. Small helpers at the end wait for the next popup and measure widgets on the stage.
 */
using System.Numerics;
using System.Text.Json;
using SkiaSharp;
using UI.Common;
using UI.Home;
using Vorlane.Driver;
using Vorlane.Toolkit;

namespace Vorlane.Game.Tests.Home;

public sealed class LaunchQueueTests
{
    private const string Store = "https://store.example/vorlane";

    [Fact]
    public void TheFirstLaunchLeadsThroughTheConsentToLevelOneAndNoPopupFollowsIntoIt()
    {
        // The update record makes a prompt due from the start, so its absence later in the test
        // means something.
        using var game = GameDriver.Launch(prepare: static () => Publish(update: new { upgdate_to_version = "99" }));
        // On a first launch Play leads to the consent, which has no close button and so can only
        // be accepted.
        game.Tap("btnPlay");
        game.WaitFor(WindowId.Policy);
        Assert.Equal([WindowId.Home, WindowId.Policy], game.Windows);
        Assert.False(game.IsShown("Policy/btnClose"));

        game.Wait(seconds: 0.5f);
        var text = game.Frame<UIPolicyFrame>().txtContent;
        // LinkCenter is relative to the text, while TapAt expects stage coordinates, hence the
        // conversion.
        game.TapAt(text.ToStage(text.LinkCenter("link1")));
        game.TapAt(text.ToStage(text.LinkCenter("link2")));
        Assert.Equal(["privacy.html", "terms.html"], game.Shell.Opened.Select(address => address.Segments[^1]));
        // The policy pages are opened as local files, so they have to exist on disk.
        Assert.All(game.Shell.Opened, address => Assert.True(File.Exists(address.LocalPath)));

        game.Tap("btnDone");
        // Three seconds give the pending update prompt time to appear wrongly over the level.
        game.Wait(seconds: 3);
        Assert.Equal([WindowId.Game], game.Windows);
        Assert.Equal(1, game.Level.GameLevelNumber);

        game.KillAndRelaunch();
        // The prompt was held back, not dropped: the next launch opens it.
        Assert.Equal(WindowId.Update, NextPopup(game));
    }

    [Fact]
    public void OnALaterDayThePopupsOpenInOrderAndThenTheButtonsRespond()
    {
        using var game = GameDriver.Launch(atLevel: 16, prepare: static () =>
        {
            // Together with the two deleted keys and the clock moved on by a day, these records
            // make six popups due at one launch.
            Publish(update: new { upgdate_to_version = "99" }, gift: new { text = "Hello", type = 1, count = 70 });
            Run.Prefs.DeleteKey(PrefsKey.POLICY_ACCEPT_POLICY);
            Run.Prefs.DeleteKey(PrefsKey.COOKIE_SHOW_GUIDE);
        });
        game.QuitAndRelaunch(() => game.Clock.Advance(TimeSpan.FromDays(1)));

        // Each is closed as a player would close it, and shows a close button only where one works. An update record
        // without "force_to_receive" can be put off.
        (WindowId Popup, bool Closable, string[] Taps)[] due =
        [
            (WindowId.Policy, false, ["btnDone"]),
            (WindowId.Update, true, ["Update/btnClose"]),
            (WindowId.Common, false, ["btn1"]),
            (WindowId.DailyBonus, false, ["btnCollect"]),
            (WindowId.DailyGift, false, ["comGiftTwo", "DailyGift/btnDone"]),
            (WindowId.CookieGuide, true, ["CookieGuide/btnClose"]),
        ];
        foreach (var (popup, closable, taps) in due)
        {
            Assert.Equal(popup, NextPopup(game));
            game.Wait(seconds: 1);
            // Also catches the settings window, should the tap at the end of the previous round
            // have opened it.
            Assert.Equal([WindowId.Home, popup], game.Windows);
            Assert.Equal(closable, game.IsShown($"{popup}/btnClose"));
            Array.ForEach(taps, game.TapWhenReady);
            game.WaitUntilGone(popup);
            // Between two popups the settings button must do nothing. The last round is left out
            // because the queue is empty by then and the button works again, as the lines after
            // the loop check.
            if (popup != due[^1].Popup)
            {
                game.Tap("btnSetting");
            }
        }

        game.Tap("btnSetting");
        game.WaitFor(WindowId.Setting);
    }

    [Theory]
    [InlineData(ItemType.COIN)]
    [InlineData(ItemType.MULTI_HINT)]
    public void TheWelcomeBackGiftIsOfferedUntilItIsCollected(ItemType type)
    {
        const string Greeting = "We [color=#ff0000]missed[/color] you & more";
        using var game = GameDriver.Launch(5, prepare: () => Publish(gift: new { text = Greeting, type, count = 7 }));
        var before = CharModel.Inst.GetItemCnt(type);
        game.WaitFor(WindowId.Common);
        // Killed with the gift on screen but not collected, so it has to be offered again.
        game.KillAndRelaunch();
        game.WaitFor(WindowId.Common);
        // The label keeps the greeting exactly as published, colour tags and ampersand included.
        Assert.Equal(Greeting, game.TextOf("txtDes"));
        Assert.False(game.IsShown("Common/btnClose"));

        game.Tap("btn1");
        game.WaitUntilGone(WindowId.Common);
        game.KillAndRelaunch();
        game.Wait(seconds: 1);
        Assert.Equal([WindowId.Home], game.Windows);
        // Exactly 7 more, although the gift was shown twice and the game relaunched after it was
        // collected: it is paid once and not offered again.
        Assert.Equal(before + 7, CharModel.Inst.GetItemCnt(type));
    }

    /// <summary>
    /// The names are compared exactly, including the space that ends the forced prompt's event.
    /// </summary>
    [Theory]
    [InlineData(true, "Update_version_show", "Update_version_click")]
    [InlineData(false, "Updat_force_version_show ", "Updat_force_version_click")]
    public void TheUpdatePromptLeadsToTheStoreAndStays(bool canClose, string shown, string clicked)
    {
        // Despite its name, force_to_receive set to true gives the prompt that can be closed, and
        // false the forced one. No picture is called "nowhere", so the title image has to fall
        // back to another.
        var record = new { upgdate_to_version = "99", update_text = "New levels", force_to_receive = canClose, pic = "nowhere" };
        using var game = GameDriver.Launch(new LaunchOptions
        {
            AtLevel = 5,
            Settings = new() { StoreUrl = Store },
            Prepare = () => Publish(update: record),
        });
        game.TapWhenReady("btnUpdate");
        game.Wait(seconds: 1);

        Assert.Equal([new Uri(Store)], game.Shell.Opened);
        Assert.Equal("New levels", game.TextOf("Update/txtDes"));
        Assert.NotNull(game.Frame<UIUpdateFrame>().gloadTitleImage.Picture);
        Assert.Equal(canClose, game.CanTap("Update/btnClose"));
        // The short prefix "Updat" matches both spellings of the event names.
        Assert.Equal([shown, clicked], game.Events.Where(name => name.StartsWith("Updat", StringComparison.Ordinal)));
    }

    // About 2,000 letters: a forced prompt cannot be closed, so its message must be read whole where it stands.
    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(1080, 2400, true)]
    [InlineData(405, 720, false)]
    public void ALongUpdateMessageGrowsThePromptWithinTheScreenAndScrollsToItsLastLine(int width, int height, bool canClose)
    {
        var message = string.Concat(Enumerable.Range(1, 40).Select(line => $"News {line}: more levels, words and scenery. ")) + "The end.";
        using var game = OpenUpdatePrompt(message, canClose, new SKSizeI(width, height));
        var (frame, text) = (game.Frame<UIUpdateFrame>(), game.Find<Label>("Update/txtDes"));
        var (list, shell) = (frame.lstDes, frame.comBaseAlert);
        Assert.Equal((message, false), (text.Text, text.IsCut));
        // The three checks belong together: the body grows beyond its drawn height, the box stops
        // growing before it holds the whole text, and the rest is left to scrolling.
        Assert.True(frame.groBody.Height > FileHeightOfBody(), "the popup does not grow with its message");
        Assert.True(list.Height < text.Height, "the box is not capped");
        // The popup's top edge must not lie above the screen and its bottom edge, checked next,
        // not below it.
        Assert.InRange(shell.ToStage(Vector2.Zero).Y, 0, shell.ToStage(shell.Size).Y);
        Assert.InRange(shell.ToStage(shell.Size).Y, 0, game.Stage.Height);
        Assert.True(Bottom(list) < Top(frame.btnUpdate), "the box reaches into the button");
        Assert.True(game.CanTap("btnUpdate") && game.CanTap(list));

        var grip = list.StageCenter;

        for (var drag = 0; drag < 10; drag++)
        {
            // Dragging up by half the box height ten times moves the text by about five box
            // heights, enough to reach the end of the message.
            game.Drag(grip, grip - new Vector2(0, list.Height / 2), frames: 12);
        }

        game.Wait(seconds: 2);
        // The bottom of the text now lies inside the box, so the last line can be read.
        Assert.InRange(Bottom(text), Top(list), Bottom(list));
        Assert.True(game.CanTap("btnUpdate"));
        Assert.Equal(canClose, game.CanTap("Update/btnClose"));

        // Positive notches scroll back towards the start, which brings the top of the text into
        // the box again.
        game.Wheel(grip, notches: 100);
        game.Wait(seconds: 2);
        Assert.InRange(Top(text), Top(list), Bottom(list));
        game.Tap("btnUpdate");
        Assert.Equal([new Uri(Store)], game.Shell.Opened);
        // Going to the store does not close the prompt, whether or not it can be closed.
        Assert.Equal([WindowId.Home, WindowId.Update], game.Windows);
    }

    [Fact]
    public void AShortUpdateMessageLeavesThePromptAsItIsDrawnAndDoesNotScroll()
    {
        using var game = OpenUpdatePrompt("New levels", canClose: true, new SKSizeI(540, 960));
        var (frame, text) = (game.Frame<UIUpdateFrame>(), game.Find<Label>("Update/txtDes"));
        Assert.Equal(FileHeightOfBody(), frame.groBody.Height);
        // A text shorter than its box sits in the vertical middle, give or take half a unit.
        Assert.Equal(frame.lstDes.StageCenter.Y, text.StageCenter.Y, tolerance: 0.5f);

        // Wheel and drag both push towards the end of the text; with nothing to scroll to, the
        // position must stay 0.
        game.Wheel(frame.lstDes.StageCenter, notches: -5);
        game.Drag(frame.lstDes.StageCenter, frame.lstDes.StageCenter - new Vector2(0, 200), frames: 12);
        game.Wait(seconds: 1);
        Assert.Equal(0, frame.lstDes.ScrollPosition);
        Assert.True(game.CanTap("Update/btnClose") && game.CanTap("btnUpdate"));
    }

    [Fact]
    public void TheDailyBonusPaysOnceAndClosesWhenItsOwnCoinsLandEvenUnderAnotherWindow()
    {
        using var game = GameDriver.Launch(atLevel: 5, coins: 100);
        game.KillAndRelaunch(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        game.WaitFor(WindowId.DailyBonus);
        // Coins landing for some other reason send the same message. Neither this one, before
        // collecting, nor the one right after the tap may close the popup early.
        Message.Send(MsgType.COIN_FLY_END);
        game.Tap("btnCollect");
        Message.Send(MsgType.COIN_FLY_END);
        game.Wait(seconds: 0.2f);
        // A second tap while the coins are flying must not pay again: 100 coins plus one bonus of
        // 500 make 600.
        game.Tap("btnCollect");

        // The settings window now covers the bonus, which must still close beneath it once its
        // coins have landed.
        WinTool.OpenWindow(WindowId.Setting);
        game.WaitUntilGone(WindowId.DailyBonus);
        Assert.Equal([WindowId.Home, WindowId.Setting], game.Windows);
        // Compares the stored amount with the label, which must have caught up after the flight.
        Assert.Equal((600, "600"), (game.Coins, game.TextOf("txtCoinCnt")));

        game.KillAndRelaunch();
        game.Wait(seconds: 1);
        Assert.Equal([WindowId.Home], game.Windows);
        Assert.Equal(600, game.Coins);
    }

    /// <summary>
    /// Killed either on the home screen before the popup opens or with the popup open and
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(WindowId.Home)]
    [InlineData(WindowId.DailyBonus)]
    public void ADailyBonusThatIsNotCollectedArrivesOnceAtTheNextLaunch(WindowId killedAt)
    {
        using var game = GameDriver.Launch(atLevel: 5, coins: 100);
        game.KillAndRelaunch(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        game.WaitFor(killedAt);
        Assert.Equal(100, game.Coins);

        // The first relaunch pays the missed 500; the second would show a repeated payment as
        // 1100.
        game.KillAndRelaunch();
        game.KillAndRelaunch();
        game.Wait(seconds: 1);
        Assert.Equal((WindowId.Home, 600), (game.TopWindow, game.Coins));
    }

    /// <summary>
    /// A tap on the dark board or the content just ends the hint, while one on the tournament
    /// button also opens the tournament.
    /// </summary>
    [Theory]
    [InlineData("graphGuideDrakBoard", WindowId.Home)]
    [InlineData("groupContent", WindowId.Home)]
    [InlineData("btnTournament", WindowId.Tournament)]
    public void TheTournamentHintEndsAtAnyTapAndIsShownOnce(string tapped, WindowId next)
    {
        // Resetting the flag makes the hint due for a player at level 20.
        using var game = GameDriver.Launch(20, prepare: static () => PrefsX.SetBool(PrefsKey.TOURNAMENT_GUIDE_HAD_SHOW, false));
        game.Wait(seconds: 1);
        game.Tap(tapped);
        game.Wait(seconds: 1);
        Assert.Equal(next, game.TopWindow);
        Assert.False(game.Frame<UIHomeFrame>().graphGuideDrakBoard.Visible);

        // Killed rather than quit, so the hint must have been stored as shown by the time it was
        // dismissed.
        game.KillAndRelaunch();
        game.Wait(seconds: 1);
        Assert.Equal([WindowId.Home], game.Windows);
    }

    /// <summary>
    /// Launches with an update record and returns once the prompt is the window waited for; the
    /// caller owns the driver and disposes of it. As in the record above, canClose goes straight
    /// into force_to_receive.
    /// </summary>
    private static GameDriver OpenUpdatePrompt(string message, bool canClose, SKSizeI screen)
    {
        var record = new { upgdate_to_version = "99", update_text = message, force_to_receive = canClose, pic = "" };
        var game = GameDriver.Launch(new LaunchOptions
        {
            AtLevel = 5,
            Screen = screen,
            Settings = new() { StoreUrl = Store },
            Prepare = () => Publish(update: record),
        });
        game.WaitFor(WindowId.Update);
        return game;
    }

    /// <summary>
    /// Measures a new frame that was never given a message, which yields the height as drawn, to
    /// compare with the one in the game.
    /// </summary>
    private static float FileHeightOfBody()
    {
        using var pristine = UIUpdateFrame.CreateInstance();
        return pristine.groBody.Height;
    }

    /// <summary>
    /// Top and Bottom give stage coordinates, so widgets with different parents or scales can be
    /// compared.
    /// </summary>
    private static float Top(Widget widget) => widget.ToStage(Vector2.Zero).Y;

    private static float Bottom(Widget widget) => widget.ToStage(widget.Size).Y;

    /// <summary>
    /// Waits until something other than Home is on top and returns it, so a wrong popup shows up as
    /// a failed comparison in the caller and not as a timeout.
    /// </summary>
    private static WindowId NextPopup(GameDriver game)
    {
        game.WaitUntil(() => game.TopWindow != WindowId.Home, "a popup");
        return game.TopWindow;
    }

    /// <summary>
    /// The records are JSON texts inside a JSON object, so they are serialized twice; one left out
    /// becomes the text "null". Call it from prepare, so that the file is there when the launch
    /// reads it.
    /// </summary>
    private static void Publish(object? update = null, object? gift = null) => Run.Files.TryWrite(
        "service/remote-config.json",
        JsonSerializer.SerializeToUtf8Bytes(new
        {
            update_window = JsonSerializer.Serialize(update),
            Returned_gift = JsonSerializer.Serialize(gift),
        }));
}
