using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Input;

/// <summary>Reads a named axis or button from the on-screen controls or from keyboard and mouse, whichever is in use.</summary>
public sealed class MobileInputMediator : Component
{
    public bool useMobileInputInEditor { get; set; }

    public static MobileInputMediator? Instance { get => field.OrNone(); private set; }

    /// <summary>
    /// Where gameplay input is read from: true for the on-screen controls, false for keyboard and mouse. Phone play
    /// always reads the screen; keyboard-and-mouse play (<see cref="App.IsEditor"/>) reads keys only once this
    /// component exists with <see cref="useMobileInputInEditor"/> off. Not to be confused with
    /// <see cref="GameInputManager.IsMobileInput"/>, which decides only what is shown and what the cursor does.
    /// </summary>
    public static bool IsMobileInput => !App.IsEditor || (Instance?.useMobileInputInEditor ?? true);

    public static float GetAxisRaw(string axisName) =>
        IsMobileInput ? TouchControls.GetAxis(axisName) : InputState.GetAxis(axisName);

    public static bool GetKeyDown(Key keyCode, string touchButtonAxis) =>
        IsMobileInput ? TouchControls.GetButtonDown(touchButtonAxis) : InputState.GetKeyDown(keyCode);

    public static bool GetKeyUp(Key keyCode, string touchButtonAxis) =>
        IsMobileInput ? TouchControls.GetButtonUp(touchButtonAxis) : InputState.GetKeyUp(keyCode);

    public void ToggleMobileInputInEditor() => useMobileInputInEditor = !useMobileInputInEditor;

    protected override void OnCreate()
    {
        if (this.TryTakeOver(Instance)) Instance = this;
    }
}
