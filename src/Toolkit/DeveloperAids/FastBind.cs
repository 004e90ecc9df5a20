namespace Emberwatch.Toolkit.DeveloperAids;

/// <summary>One key binding and the calls it makes.</summary>
public sealed class FastBind
{
    public Key keyCode;
    public readonly SceneEvent sceneEvent = new();
    public bool isUsingCombination;

    /// <summary>The combination: it fires when the last key goes down while the others are held.</summary>
    public Key[] keyCodes = [];

    public bool anyKey;

    /// <summary>Alternatives to <see cref="keyCode"/>.</summary>
    public Key[] otherKeyCodes = [];

    public bool isCheating;
    public bool isEditorOnly;

    public Key GetKeyCode => keyCode;
    public bool IsUsingCombination => isUsingCombination;
    public Key[] GetCombinationKeyCodes => keyCodes;
    public bool IsAnyKey => anyKey;
    public Key[] GetOtherKeyCodes => otherKeyCodes;
    public bool IsCheating => isCheating;
    public bool IsEditorOnly => isEditorOnly;

    public void ExecuteEvent() => sceneEvent.Invoke();
}
