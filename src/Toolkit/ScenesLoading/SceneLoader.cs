using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.ScenesLoading;

/// <summary>Loads one scene at a time. It refuses a scene that does not exist, and any request while a load runs.</summary>
public sealed class SceneLoader : Component
{
    private SceneLoad? _load;

    public static SceneLoader? Instance { get => field.OrNone(); private set; }

    public static bool TryLoadSceneStatic(int sceneIndex) => Instance?.TryLoadScene(sceneIndex) ?? false;

    public static bool TryLoadSceneStatic(string sceneName) => Instance?.TryLoadScene(sceneName) ?? false;

    public bool TryLoadScene(string sceneName) => TryLoadScene(Stage.IndexOfScene(sceneName));

    public bool TryLoadScene(int sceneIndex)
    {
        if (_load is { IsDone: false } || sceneIndex < 0 || sceneIndex >= Stage.SceneCount) return false;
        _load = Stage.Load(sceneIndex);
        return true;
    }

    protected override void OnCreate()
    {
        if (this.TryTakeOver(Instance)) Instance = this;
    }
}
