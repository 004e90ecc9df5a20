using Emberwatch.Content;

namespace Emberwatch.Tests.Support;

/// <summary>Plays the shipped game headless.</summary>
public abstract class ValleyTest : EngineTest
{
    /// <summary>Starts the program anew on this test's data folder, and runs it up to the first frame in the valley.</summary>
    protected void Launch(HostOptions? options = null)
    {
        Boot((options ?? new HostOptions()) with { DataDirectory = DataDirectory }, EmberwatchGame.Boot);
        RunUntil(() => Stage.ActiveSceneIndex == EmberwatchGame.GameSceneIndex);
    }
}
