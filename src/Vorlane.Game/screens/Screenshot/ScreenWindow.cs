/*
 * Captures the stage once, when the window opens. OnInit starts CutImage, which waits a frame,
 * takes the image and gives the slow encoding and writing to a worker through Loom. LoadTexture
 * then receives the outcome on the main thread: a picture is shown and closes the window when its
 * animation ends, while null closes it and opens a reminder.
 */
using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>Saves a picture of the screen, shows it with a flash, and closes.</summary>
public sealed class ScreenWindow : WindowExtend<UIScreenFrame>
{
    public ScreenWindow() => fitType = FitScreen.FullScreen;

    protected override void OnInit()
    {
        base.OnInit();
        Core.Inst.StartRoutine(CutImage());
    }

    /// <summary>The screen without the flash and the print of an earlier capture.</summary>
    private static SKImage Capture()
    {
        var captures = Stage.Current.Windows.OfType<ScreenWindow>().ToList();
        captures.ForEach(static window => window.Visible = false);
        var image = Stage.Current.Capture();
        captures.ForEach(static window => window.Visible = true);
        return image;
    }

    private IEnumerable<Wait> CutImage()
    {
        yield return Wait.NextFrame;
        var (image, path) = (Capture(), Screenshots.NextPath());
        Loom.RunThenOnMainThread(() => Task.FromResult(Screenshots.Save(image, path)), picture => LoadTexture(path, picture));
    }

    private void LoadTexture(string path, Picture? picture)
    {
        if (picture is null)
        {
            Close();
            WinTool.OpenWindow(WindowId.Reminder, GameText.SCREEN_SHOT_FAILED);
            return;
        }

        // The window may have been disposed during the save. The file exists regardless, so
        // RefreshScreenShot runs in either case.
        if (!IsDisposed)
        {
            _uiPanel.gloadScreen.Picture = picture;
            SoundTool.Inst.PlayScreenShotEffect();
            _uiPanel.aniScreen.Play(Close);
        }

        HelperUtil.RefreshScreenShot(path);
    }
}
