using Vorlane.Game.Framework.Util;

namespace Vorlane.Game.Framework;

/// <summary>The game's two scenes.</summary>
public static class GameBoot
{
    public const string FirstScene = "Start";
    public const string MainScene = "Main";

    /// <summary>Starts the game in the current run. The host has provided its services and set the screen's size.</summary>
    public static void Start()
    {
        Run.Scene.Define(FirstScene, static () =>
            [new Core(), new TestModeController(), new Log(), new MessageHandle(), new AdCfg(), new GameInit(), new ThirdInit()]);
        Run.Scene.Define(MainScene, static () => [new SoundTool(), new TournamentController()]);
        Run.Scene.Load(FirstScene);
    }
}
