using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Input;

/// <summary>
/// Touch mode or keyboard-and-mouse mode. The mode decides what shows on screen and what the cursor does;
/// where input is read from is the business of <see cref="MobileInputMediator"/>.
/// </summary>
public sealed class GameInputManager : Component
{
    private static bool _pcInputDetected;

    public static event Action? OnInputUpdatedEvent;

    public static GameInputManager? Instance { get => field.OrNone(); private set; }

    /// <summary>
    /// The mode shown: true for touch, with the on-screen controls and a free cursor; false for keyboard and mouse.
    /// With no manager it follows the kind of play (<see cref="App.IsEditor"/>); with one, keyboard-and-mouse play
    /// takes <see cref="UseMobileInputInEditor"/>, and phone play, or <see cref="TreatEditorAsBuild"/>, the mode keys.
    /// It never changes where input is read from: that is <see cref="MobileInputMediator.IsMobileInput"/>, whose rule
    /// differs (with no mediator, keyboard-and-mouse play reads the screen).
    /// </summary>
    public static bool IsMobileInput => Instance switch
    {
        null => !App.IsEditor,
        { TreatEditorAsBuild: false } manager when App.IsEditor => manager.UseMobileInputInEditor,
        _ => !_pcInputDetected,
    };

    public static bool IsPcInput => !IsMobileInput;

    public bool TreatEditorAsBuild { get; set; }
    public bool UseMobileInputInEditor { get; set; }
    public Key EnablePcModeKey { get; set; }
    public Key EnableMobileModeKey { get; set; }

    public static float GetAxisRaw(string axisName) => InputState.GetAxis(axisName);

    public void ToggleMobileInputInEditor()
    {
        UseMobileInputInEditor = !UseMobileInputInEditor;
        OnInputUpdatedEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        if (!this.TryTakeOver(Instance)) return;
        Instance = this;
        OnInputUpdatedEvent?.Invoke();
    }

    protected override void Update()
    {
        if (!InputState.GetKeyDown(_pcInputDetected ? EnableMobileModeKey : EnablePcModeKey)) return;
        _pcInputDetected = !_pcInputDetected;
        OnInputUpdatedEvent?.Invoke();
        Log.Info(_pcInputDetected ? "PC Input Detected" : "Returned to mobile input!");
    }
}
