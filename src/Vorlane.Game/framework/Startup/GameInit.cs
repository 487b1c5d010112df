namespace Vorlane.Game.Framework;

/// <summary>Prepares what the first window needs, opens the loading screen, and saves when the game is paused or ends.</summary>
public sealed class GameInit : SceneComponent
{
    /// <summary>The page that every video button shows on its ad badge.</summary>
    public const int AdMode = 1;

    private const int FrameRate = 60;

    public static GameInit Inst => Run.Service<GameInit>();

    protected override void OnCreated()
    {
        if (Run.Single(() => this) != this)
        {
            Destroy();
            return;
        }

        SurvivesSceneLoads = true;
        Stage.Current.SetDesignSize(1080, 1920);
        WinTool.RegisterWindows();
        UITool.LoadUIPackage(UIPackageName.Preload);

        // Decoded on a worker while the loading screen is being built, so that its first frame only copies the pixels.
        Scenery.BuiltIn(PreloadWindow.Backdrop).PrepareAsBackdrop();
        GameRun.Current.TargetFrameRate = FrameRate;
        CharModel.Inst.InitItemData();
        OwedCoins.GrantLeftOvers();
        DataManager.Inst.LoadAllDatas();
        BackgroundTool.Inst.Initialize();
    }

    protected override void OnFirstFrame() => WinTool.OpenWindow(WindowId.Preload);

    protected override void OnPause(bool paused)
    {
        Save();
        AnalyticManager.Inst.OnAPause(paused);
    }

    protected override void OnQuit() => AnalyticManager.Inst.LogEvent(AnalyticKey.QUIT_LEVEL);

    protected override void OnDestroyed()
    {
        if (Inst == this)
        {
            Save();
        }
    }

    // During loading there is no game state, and making it just to save it would use up the launch and the new day.
    private static void Save() => Run.FindService<GameModel>()?.Save();
}
