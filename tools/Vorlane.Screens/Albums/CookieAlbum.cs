/*
 * Plays the cookie twice in one game: the first, after its guide, is tapped open to its fortune,
 * and the second leads through its numbers to the lotto. The steps build on each other, so their
 * order matters.
 */
namespace Vorlane.Screens;

/// <summary>The cookie's introduction, its cracking, both slips and the lotto.</summary>
internal sealed class CookieAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        using var game = camera.Launch(atLevel: 12, prepare: () => StoredProgress.Cookies(opened: 0, levelsCleared: 3));
        WinTool.OpenWindow(WindowId.CookieGuide, true);
        Snap("cookie-guide", after: 1.5f);
        game.Tap("btnGo");
        game.WaitUntilGone(WindowId.CookieGuide);

        WinTool.OpenWindow(WindowId.Cookie);
        Snap("cookie-whole", after: 1.5f);
        game.Tap("btnContinue");
        Snap("cookie-chipped", after: 0.8f);
        Snap("cookie-split", after: 1);
        Snap("cookie-fortune", after: 1.5f);
        game.Tap("txtThanks");

        WinTool.OpenWindow(WindowId.Cookie);
        game.TapWhenReady("btnContinue");
        Snap("cookie-numbers", after: 3.5f);
        game.Tap("txtThanks");
        Snap("cookie-lotto", after: 2);
        game.Tap("btnContinue");
        game.WatchVideo();
        Snap("cookie-lotto-won", after: 1);

        // Waits before it saves, so `after` counts from the previous step: the split comes 1 s
        // after the chipped picture, not after the tap.
        void Snap(string name, float after)
        {
            game.Wait(after);
            camera.Snap(game, name);
        }
    }
}
