using Vorlane.Game.Framework.Util;

namespace Vorlane.Game.Framework;

/// <summary>The build switches, as the host's <see cref="GameSettings"/> set them.</summary>
public sealed class TestModeController : SingletonComponent<TestModeController>
{
    /// <summary>Whether analytics are sent and the production web service is used.</summary>
    public static bool Production => GameSettings.Current.Production;

    /// <summary>Whether the developer console shows. Never in production.</summary>
    public static bool UseTestMode => !Production && GameSettings.Current.UseTestMode;

    /// <summary>Whether the tournament runs on test data. Never in production.</summary>
    public static bool OnTournament => !Production && GameSettings.Current.OnTournament;

    protected override void OnCreated()
    {
        SurvivesSceneLoads = Register();
        Run.Scene.Find<Log>()?.IsShowLog = UseTestMode;
    }
}
