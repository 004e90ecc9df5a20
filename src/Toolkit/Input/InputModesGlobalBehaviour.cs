/*
 * Translates the current input mode into requests to the two cursor owners, once at creation and
 * again whenever the mode event is raised. Only the instance that takes over subscribes.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Input;

/// <summary>Makes the cursor requests that belong to the current input mode.</summary>
public sealed class InputModesGlobalBehaviour : Component
{
    public required CursorLocked cursorLocked;
    public required CursorVisible cursorVisible;
    public bool pcCursorLocked;
    public bool pcCursorVisible;
    public bool mobileCursorLocked;
    public bool mobileCursorVisible;

    private static InputModesGlobalBehaviour? _instance;

    public void UpdateBehaviour()
    {
        // Without a manager the cursor requests stay as they are; a manager created later raises
        // the event, which brings control back here.
        if (GameInputManager.Instance is null) return;
        var isTouch = GameInputManager.IsMobileInput;
        cursorLocked.SetLocked(isTouch ? mobileCursorLocked : pcCursorLocked);
        cursorVisible.SetVisible(isTouch ? mobileCursorVisible : pcCursorVisible);
    }

    protected override void OnCreate()
    {
        if (!this.TryTakeOver(_instance)) return;
        _instance = this;
        GameInputManager.OnInputUpdatedEvent += UpdateBehaviour;
        UpdateBehaviour();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed component. For an instance
    /// that never subscribed, the removal does nothing.
    /// </summary>
    protected override void OnDestroy() => GameInputManager.OnInputUpdatedEvent -= UpdateBehaviour;
}
