namespace Emberwatch.Toolkit.ScenesLoading;

/// <summary>Hands over to another scene after a delay, asking until the loader accepts.</summary>
public sealed class OnStartSceneLoader : Component
{
    public required int sceneIndex;
    public float initialDelay;

    /// <summary>Seconds between two tries.</summary>
    public float retryFrequency;

    protected override void Start() => StartRoutine(HandOver());

    private IEnumerator<Wait> HandOver()
    {
        yield return Wait.Seconds(initialDelay);
        while (!SceneLoader.TryLoadSceneStatic(sceneIndex)) yield return Wait.Seconds(retryFrequency);
    }
}
