using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.DeveloperAids;

/// <summary>Whether a <see cref="DevHelper"/> takes itself out of the game.</summary>
public readonly record struct DevHelperSettings(bool destroyOutOfEditor);

/// <summary>Reloads the scene, or loads a chosen one, at the press of a key. The first one outlives scene loads.</summary>
public sealed class DevHelper : Component
{
    public Key sceneReloadKey;
    public Key sceneLoadKey;
    public int sceneToLoadIndex;
    public DevHelperSettings settings;

    public static DevHelper? Instance { get => field.OrNone(); private set; }

    protected override void OnCreate()
    {
        if (settings.destroyOutOfEditor) Destroy();
        if (this.TryTakeOver(Instance)) Instance = this;
    }

    protected override void Update()
    {
        if (InputState.GetKeyDown(sceneReloadKey)) Stage.Load(Stage.ActiveSceneIndex);
        else if (InputState.GetKeyDown(sceneLoadKey)) Stage.Load(sceneToLoadIndex);
    }
}
