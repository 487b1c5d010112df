/*
 * Takes one game from the jigsaw's guide through its progress and a completed picture to the
 * gallery, adding chips between the windows; a second game shows the state with nothing left to
 * collect.
 */
using UI.Jigsaw;

namespace Vorlane.Screens;

/// <summary>A picture from its introduction to the gallery.</summary>
internal sealed class JigsawAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        using var game = camera.Launch(atLevel: 12, prepare: () => StoredProgress.Jigsaw(pictures: 7, chips: 0));
        WinTool.OpenWindow(WindowId.JigsawProgress, JIGSAW_PROGRESS_WINDOW_TYPE.GUIDE);
        Snap("jigsaw-guide", after: 1);
        game.Tap("btnDone");
        game.WaitUntilGone(WindowId.JigsawProgress);

        AddChips(9);
        WinTool.OpenWindow(WindowId.JigsawProgress, JIGSAW_PROGRESS_WINDOW_TYPE.PROGRESS);
        Snap("jigsaw-progress", after: 1);
        game.Tap("btnClose");
        game.WaitUntilGone(WindowId.JigsawProgress);

        // Nine and seven make sixteen chips since the start at none, and the completion is opened
        // on top of that count.
        AddChips(7);
        WinTool.OpenWindow(WindowId.JigsawComplete);
        // Caught partway through the unveiling; the next picture, 2 s later, shows it done.
        Snap("jigsaw-unveiling", after: 0.85f);
        Snap("jigsaw-complete", after: 2);
        game.Tap("txtCollect");
        game.WaitUntilGone(WindowId.JigsawComplete);

        WinTool.OpenWindow(WindowId.JigsawDetail, 0);
        // Only the first tap waits for the button, as the window has just been opened.
        game.TapWhenReady("btnRight");
        game.Tap("btnRight");
        game.Tap("btnClose");
        Snap("jigsaw-gallery", after: 1);
        game.Tap(game.Frame<UIJigsawDetailFrame>().lstItem.ItemAt(4)!);
        Snap("jigsaw-detail", after: 1);
        ShootAllDone(camera);

        void Snap(string name, float after)
        {
            game.Wait(after);
            camera.Snap(game, name);
        }
    }

    private static void ShootAllDone(Camera camera)
    {
        using var game = camera.Launch(atLevel: 24, prepare: () =>
        {
            StoredProgress.Jigsaw(pictures: 12, chips: 0);
            // Deleted after `StoredProgress.Jigsaw` has run, so that no current picture is left
            // beside the twelve.
            Run.Prefs.DeleteKey(PrefsKey.JIGSAW_CUR_PICTURE_ID);
        });
        WinTool.OpenWindow(WindowId.JigsawProgress, JIGSAW_PROGRESS_WINDOW_TYPE.PROGRESS);
        game.Wait(seconds: 1);
        camera.Snap(game, "jigsaw-all-done");
    }

    private static void AddChips(int count)
    {
        for (var i = 0; i < count; i++)
        {
            JigsawModel.Inst.AddExp(JigsawModel.None);
        }
    }
}
