namespace Vorlane.Driver;

public sealed partial class GameDriver
{
    /// <summary>Opens the menu of the play screen.</summary>
    public void OpenMenu()
    {
        TapWhenReady("Game/btnPause");
        WaitFor(WindowId.Pause);
    }
}
