/*
 * Steps TimeManager by the frame's time and remembers the thread that created it, so that other
 * code can ask whether it runs there.
 */
namespace Vorlane.Game.Framework;

/// <summary>The frame driver: advances the timer table and hosts the game's frame-stepped routines.</summary>
public sealed class Core : SceneComponent
{
    public static Core Inst => Run.Service<Core>();

    public int mainThreadID { get; private set; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadID;

    protected override void OnCreated()
    {
        // A second instance leaves here, before it can initialise Loom again.
        if (Run.Single(() => this) != this)
        {
            Destroy();
            return;
        }

        SurvivesSceneLoads = true;
        mainThreadID = Environment.CurrentManagedThreadId;
        Loom.Initialize();
    }

    protected override void OnFrame() => TimeManager.Update(Run.DeltaTime);
}
