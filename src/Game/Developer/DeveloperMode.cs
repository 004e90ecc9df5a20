/*
 * Keeps one static flag for the whole program, which the mediator changes on behalf of buttons and
 * the indicators follow through a static event.
 */
namespace Emberwatch.Game.Developer;

/// <summary>The developer flag. It starts off and is never saved.</summary>
public static class DeveloperMode
{
    public static event Action? OnIsEnabledChangedEvent;

    public static bool IsEnabled { get; private set; }
    public static bool IsDisabled => !IsEnabled;

    public static void SetDeveloperModeEnabled(bool value)
    {
        // The flag changes before the event, so handlers read the new value. The event is raised
        // even if the value is the same as before.
        IsEnabled = value;
        OnIsEnabledChangedEvent?.Invoke();
    }
}

/// <summary>The developer flag, for buttons.</summary>
public sealed class DeveloperModeMediator : Component
{
    public void SetDeveloperModeEnabled(bool value) => DeveloperMode.SetDeveloperModeEnabled(value);

    public void ToggleDeveloperMode() => SetDeveloperModeEnabled(DeveloperMode.IsDisabled);

    public void DebugDevModeState() => Log.Info($"Dev Mode: {DeveloperMode.IsEnabled}");
}

/// <summary>Shows an object while the developer flag is on.</summary>
public sealed class DeveloperModeIndicator : Component
{
    public required SceneObject activeIndicator;

    protected override void OnEnable()
    {
        DeveloperMode.OnIsEnabledChangedEvent += Refresh;
        // Catches up with changes made while this component was disabled and not subscribed.
        Refresh();
    }

    protected override void OnDisable() => DeveloperMode.OnIsEnabledChangedEvent -= Refresh;

    private void Refresh() => activeIndicator.SetActive(DeveloperMode.IsEnabled);
}
