namespace Emberwatch.Toolkit.DevTools.Triggers;

/// <summary>Marks a collider that fires a <see cref="SimpleTrigger"/>.</summary>
public sealed class TriggersTriggers : Component;

/// <summary>Fires each time a marked collider enters.</summary>
public sealed class SimpleTrigger : Component
{
    public readonly SceneEvent onTriggered = new();
    public bool disableOnTrigger;

    public event Action? OnTriggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Has<TriggersTriggers>()) return;
        OnTriggered?.Invoke();
        onTriggered.Invoke();
        if (disableOnTrigger) SceneObject.SetActive(false);
    }
}
