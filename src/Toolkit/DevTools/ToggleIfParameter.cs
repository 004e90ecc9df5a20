namespace Emberwatch.Toolkit.DevTools;

/// <summary>Shows one list of objects and hides another by a condition. The subclass says when to look again.</summary>
public abstract class ToggleIfParameter : Component
{
    public List<SceneObject> toggleOn = [];
    public List<SceneObject> toggleOff = [];
    public bool reverseToggles;
    public bool disableInEditor;

    public void UpdateState()
    {
        if (disableInEditor && App.IsEditor) return;
        var holds = ParameterIsTrue() ^ reverseToggles;
        toggleOn.SetActive(holds);
        toggleOff.SetActive(!holds);
    }

    public abstract bool ParameterIsTrue();
}
