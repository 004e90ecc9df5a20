/*
 * Checks that a scene loader accepts one valid request at a time, and that a starter component
 * hands over to it on schedule. The constructor boots two empty scenes, so 0 and 1 are the valid
 * indexes.
 */
using Emberwatch.Toolkit.ScenesLoading;

namespace Emberwatch.Tests.Toolkit.ScenesLoading;

public sealed class SceneLoaderTests : EngineTest
{
    public SceneLoaderTests()
    {
        Boot(null, new("Start", _ => { }), new("Game", _ => { }));
        Step();
    }

    [Fact]
    public void The_loader_refuses_unknown_scenes_and_a_second_load_and_stays_ready()
    {
        Assert.False(SceneLoader.TryLoadSceneStatic(1));
        var loader = Place(new SceneLoader());
        Assert.False(loader.TryLoadScene(-1) || loader.TryLoadScene(2) || loader.TryLoadScene("Nowhere"));

        // The accepted load stays pending until the next Step, so the request for scene 0 right
        // after it is refused.
        Assert.True(SceneLoader.TryLoadSceneStatic("Game"));
        Assert.False(SceneLoader.TryLoadSceneStatic(0));
        Step();
        Assert.Equal(1, Stage.ActiveSceneIndex);
        Assert.True(SceneLoader.TryLoadSceneStatic(0));
    }

    /// <summary>
    /// The starter first asks at 2 s, then every 0.5 s. A loader appearing at 2.6 s has missed 2
    /// and 2.5, so it is found at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2.6f, 3)]
    public void The_starter_waits_and_then_asks_until_there_is_a_loader(float loaderAppears, float handOver)
    {
        Place(new OnStartSceneLoader { sceneIndex = 1, initialDelay = 2, retryFrequency = 0.5f });
        Run(loaderAppears);
        Place(new SceneLoader());
        RunUntil(() => Stage.ActiveSceneIndex == 1);
        Assert.InRange(Time.Now, handOver, handOver + 0.1f);
    }
}
