using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Input;

/// <summary>Reads a named axis or button from the on-screen controls or from keyboard and mouse, whichever is in use.</summary>
public sealed class MobileInputMediator : Component
{
    public bool useMobileInputInEditor { get; set; }

    public static MobileInputMediator? Instance { get => field.OrNone(); private set; }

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
