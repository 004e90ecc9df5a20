namespace Emberwatch.Toolkit.ScenesLoading;

/// <summary>Scene loading, for buttons and wired events.</summary>
public sealed class SceneLoaderMediator : Component
{
    public void LoadScene(int sceneIndex) => SceneLoader.TryLoadSceneStatic(sceneIndex);
}
