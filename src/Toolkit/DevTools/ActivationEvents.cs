namespace Emberwatch.Toolkit.DevTools;

/// <summary>
/// Runs its wired calls when its object appears and disappears, also when the scene ends.
/// That makes it the place to join and to leave a static event from a scene's wiring.
/// </summary>
public sealed class ActivationEvents : Component
{
    public readonly SceneEvent onEnabled = new();
    public readonly SceneEvent onDisabled = new();

    protected override void OnEnable() => onEnabled.Invoke();

    protected override void OnDisable() => onDisabled.Invoke();
}
