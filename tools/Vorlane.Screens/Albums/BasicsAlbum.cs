/*
 * Follows one game from its loading screen to home, the wait for a video and the reminder,
 * picturing each as it comes.
 */
namespace Vorlane.Screens;

/// <summary>The loading screen, the toast and the wait for a video.</summary>
internal sealed class BasicsAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        // Home is not waited for, so the loading screen can still be caught.
        using var game = camera.Launch(new LaunchOptions { AtLevel = 12, WaitForHome = false });
        game.Wait(seconds: 0.8f);
        camera.Snap(game, "loading");

        game.WaitFor(WindowId.Home);
        game.Wait(seconds: 1);
        WinTool.OpenWindow(WindowId.LoadAD, () => { });
        game.Wait(seconds: 1);
        camera.Snap(game, "video-wait");

        game.WaitFor(WindowId.Reminder);
        game.Wait(seconds: 0.5f);
        camera.Snap(game, "toast");
    }
}
