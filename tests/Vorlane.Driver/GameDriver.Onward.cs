namespace Vorlane.Driver;

public sealed partial class GameDriver
{
    /// <summary>Waits for the level-complete screen, and leaves it for the next level without a video or a spin.</summary>
    public void GoOnToNextLevel()
    {
        WaitFor(WindowId.Complete);
        TapWhenReady(IsShown("Complete/btnDone/txtAd") ? "Complete/txtThanks" : "Complete/btnDone");
        WaitUntilGone(WindowId.Complete);
        if (TopWindow == WindowId.Dial)
        {
            TapWhenReady("Dial/txtThanks");
        }

        WaitForTiles();
    }
}
