/*
 * Re-evaluates the keyboard-and-mouse condition whenever the mode event is raised while this is
 * enabled.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Input;

/// <summary>Shows its objects in keyboard-and-mouse mode.</summary>
public sealed class ToggleIf_PcInput : ToggleIfParameter
{
    public override bool ParameterIsTrue() => GameInputManager.IsPcInput;

    protected override void OnEnable()
    {
        GameInputManager.OnInputUpdatedEvent += UpdateState;
        // Picks up a mode change that happened while this was disabled and not subscribed.
        UpdateState();
    }

    protected override void OnDisable() => GameInputManager.OnInputUpdatedEvent -= UpdateState;
}
