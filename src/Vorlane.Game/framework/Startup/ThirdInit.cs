namespace Vorlane.Game.Framework;

/// <summary>Starts the outside services, once: a later copy removes itself before its first frame.</summary>
public sealed class ThirdInit : SceneComponent
{
    protected override void OnCreated()
    {
        SurvivesSceneLoads = Run.Single(() => this) == this;
        if (!SurvivesSceneLoads)
        {
            Destroy();
        }
    }

    protected override void OnFirstFrame()
    {
        AdManager.Inst.InitSDK();
        MobleInfoTool.Inst.Initialize();
        AnalyticManager.Inst.InitSDK();
    }
}
