namespace Vorlane.Driver;

public sealed partial class GameDriver
{
    /// <summary>Waits for the level-complete screen, and leaves it for the next level without a video or a spin.</summary>
    public void GoOnToNextLevel()
    {
        LeaveCompleteScreen();
        WaitForTiles();
    }

    /// <summary>
    /// Waits for the level-complete screen, and leaves it without a video or a spin: for the next level, or for the home
    /// screen after the last.
    /// </summary>
    public void LeaveCompleteScreen()
    {
        WaitFor(WindowId.Complete);

        // Its button may yet turn into a video's, which shows only once it can be pressed.
        WaitUntil(() => CanTap("Complete/btnDone"), "the level-complete screen's button");
        TapWhenReady(IsShown("Complete/btnDone/txtAd") ? "Complete/txtThanks" : "Complete/btnDone");
        WaitUntilGone(WindowId.Complete);
        if (TopWindow == WindowId.Dial)
        {
            TapWhenReady("Dial/txtThanks");
        }
    }
}
