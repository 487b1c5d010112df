/*
 * Follows the jigsaw from single chips through full pictures to the gallery, checking windows,
 * coins and marks. Spelled words earn chips, a full picture opens the completion window, and
 * collecting it adds the picture to the twelve in the gallery. One test plays this whole way with
 * PlayUntilThePictureIsFull; the others store finished pictures or add chips directly and start
 * further along.
 */
using UI.Jigsaw;
using Vorlane.Driver;
using Vorlane.Toolkit;

namespace Vorlane.Game.Tests.Features;

public sealed class JigsawTests
{
    private const int Chips = GameDefine.JIGSAW_CHIP_COUNT;
    /// <summary>
    /// Waited out after each accepted word, so that the completion window can open before the loop
    /// looks for it.
    /// </summary>
    private const float ChipFlightSeconds = 2.5f;

    [Fact]
    public void APictureGoesFromItsFirstChipToTheGallery()
    {
        using var game = GameDriver.Launch(atLevel: 21, prepare: () =>
        {
            // With both cookies already opened, no cookie window comes between the levels played
            // here.
            StoredProgress.Cookies(opened: 2);
            Run.Prefs.DeleteKey(PrefsKey.JIGSAW_SHOW_GUIDE);
        });
        game.TapWhenReady("btnPlay");
        game.TapWhenReady("JigsawProgress/btnDone");
        game.WaitUntilGone(WindowId.JigsawProgress);
        PlayUntilThePictureIsFull(game);

        var before = game.Coins;
        game.TapWhenReady("txtCollect");
        // A second tap right after the first must not pay again: the picture brings 10 coins in
        // all.
        game.Tap("txtCollect");
        game.WaitFor(WindowId.JigsawDetail);
        game.Wait(seconds: 5);
        Assert.Equal((before + 10, WindowId.JigsawDetail), (game.Coins, game.TopWindow));
        Assert.Equal(("Lighthouse", false, false), (game.TextOf("txtName"), game.IsShown("btnLeft"), game.IsShown("btnRight")));
        // The first close goes from the picture to the list, where the mark for a new picture is
        // gone because it has just been viewed. The second close leaves the gallery.
        game.Tap("JigsawDetail/btnClose");
        Assert.Equal(("1/12", false), (game.TextOf("JigsawDetail/txtPro"), game.IsShown("txtNew")));
        game.Tap("JigsawDetail/btnClose");
        // The picture can fill in the middle of a level, so the words still open are spelled to
        // show that the level can be finished afterwards.
        Array.ForEach(game.OpenWords, game.Spell);
        game.WaitFor(WindowId.Complete);
    }

    [Fact]
    public void TheProgressMasksTheMissingChipsAndLeadsToTheGallery()
    {
        using var game = GameDriver.Launch(atLevel: 12);
        int[] found = [0, 5, 15];
        // AddExp is given chip indexes here, so masks 0, 5 and 15 vanish and the others stay.
        Array.ForEach(found, JigsawModel.Inst.AddExp);
        WinTool.OpenWindow(WindowId.JigsawProgress, JIGSAW_PROGRESS_WINDOW_TYPE.PROGRESS);
        Assert.Equal(found, Enumerable.Range(0, Chips).Where(chip => !game.IsShown($"imgMask{chip}")));
        game.TapWhenReady("btnDone");
        game.WaitUntilGone(WindowId.JigsawProgress);
        Assert.Equal("0/12", game.TextOf("JigsawDetail/txtPro"));
    }

    [Fact]
    public void AFinishedCollectionShowsItsLastPictureWholeFromTheEventsHub()
    {
        using var game = GameDriver.Launch(atLevel: 500, prepare: () =>
        {
            // With no chips stored, a window that went by the chips alone would mask the whole
            // picture. As all twelve are finished, it must show no mask at all.
            StoredProgress.Jigsaw(pictures: 12, chips: 0);
            Run.Prefs.SetInt(PrefsKey.JIGSAW_CUR_PICTURE_ID, JigsawModel.None);
        });
        game.TapWhenReady("Home/btnEvent");
        game.WaitFor(WindowId.Event);
        var item = game.Find<ListView>("listEvent").Descendants().OfType<UI.Event.UIcomEventItem>()
            .Single(item => item.ctrlEvent.Is(EventInfo.EventType.JIGSAW));
        // Waits for the button itself, since an open window does not mean that this entry can be
        // tapped yet.
        game.WaitUntil(() => game.CanTap(item.btnView), "the jigsaw's button to be within reach");
        game.Tap(item.btnView);
        game.WaitFor(WindowId.JigsawProgress);
        Assert.DoesNotContain(Enumerable.Range(0, Chips), chip => game.IsShown($"imgMask{chip}"));
    }

    [Fact]
    public void AFinishedPictureWaitsOutAKillAndASkippedVideoAndThenPaysFivefold()
    {
        using var game = GameDriver.Launch(atLevel: 12, prepare: () =>
        {
            StoredProgress.Cookies(opened: 2);
            // Eleven pictures are done and all chips of the twelfth are found but not collected,
            // so Play leads to the completion window first, both before and after the kill.
            StoredProgress.Jigsaw(pictures: 11, Chips);
        });
        game.TapWhenReady("btnPlay");
        game.WaitFor(WindowId.JigsawComplete);
        game.KillAndRelaunch();
        game.TapWhenReady("btnPlay");
        game.Wait(seconds: 1);
        game.Tap("JigsawComplete/btnWatch");
        game.SkipVideo();
        // The end of a coin flight must not count as the reward after a skipped video, and the
        // button has to work again.
        Message.Send(MsgType.COIN_FLY_END);
        game.Wait(seconds: 1);
        game.Tap("JigsawComplete/btnWatch");
        game.WatchVideo();
        // The whole video pays five times the usual 10. Collecting afterwards adds nothing, so the
        // coins end at 50.
        game.Tap("txtCollect");
        game.WaitUntilGone(WindowId.JigsawComplete);
        Assert.Equal((50, true, WindowId.Game), (game.Coins, JigsawModel.Inst.IsCompleteAllPicture(), game.TopWindow));
    }

    [Fact]
    public void TheGalleryTurnsThroughTheFinishedPicturesAndMarksThoseNotYetViewed()
    {
        using var game = GameDriver.Launch(atLevel: 12, prepare: () => StoredProgress.Jigsaw(pictures: 3, chips: 0));
        game.TapWhenReady("btnGallery");
        game.Wait(seconds: 0.5f);
        var gallery = game.Frame<UIJigsawDetailFrame>();
        // Item 3 is the fourth picture, which is not finished, so the tap leaves the list in view.
        // Three pictures of twelve put the bar at 25.
        game.TapAt(Item(3).StageCenter);
        Assert.Equal((25f, true), (gallery.barPro.Value, gallery.lstItem.IsSeen));

        game.Tap(Item(1));
        // One step right from item 1 reaches item 2, the last finished picture, so only the left
        // button remains. Items 1 and 2 have then been viewed, which leaves the mark on item 0
        // alone.
        game.Tap("btnRight");
        Assert.Equal(("Red Fox", true, false), (gallery.txtName.Text, game.IsShown("btnLeft"), game.IsShown("btnRight")));
        Assert.Contains("pounce.\n\nIts", game.TextOf("lstContent/txtDes"));
        game.TapAt(new(20, 20));
        Assert.Equal([0], Enumerable.Range(0, 12).Where(index => Item(index).Part<Label>("txtNew").IsSeen));

        Component Item(int index) => gallery.lstItem.ItemAt(index)!;
    }

    /// <summary>
    /// Spells one open word at a time and goes on to the next level when none is left. OpenWords is
    /// read anew in each pass because accepted words drop out of it. The loop ends only when the
    /// completion window is on top.
    /// </summary>
    private static void PlayUntilThePictureIsFull(GameDriver game)
    {
        while (game.TopWindow != WindowId.JigsawComplete)
        {
            if (game.OpenWords is [var word, ..])
            {
                game.Spell(word);
                game.WaitUntil(() => !game.OpenWords.Contains(word), $"{word} to be accepted");
                game.Wait(ChipFlightSeconds);
            }
            else
            {
                game.GoOnToNextLevel();
            }
        }
    }
}
