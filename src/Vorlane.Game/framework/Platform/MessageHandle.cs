namespace Vorlane.Game.Framework;

/// <summary>The scene component through which the activity calls back into the game, on the main thread.</summary>
public sealed class MessageHandle : SceneComponent
{
    public MessageHandle() => SurvivesSceneLoads = true;

    public void SetUUID(string id) => MobleInfoTool.Inst.SetUUID(id);

    public void SetIDFV(string id) => MobleInfoTool.Inst.SetIDFV(id);

    public void SetDeviceToken(string token) => MobleInfoTool.Inst.SetDeviceToken(token);
}
