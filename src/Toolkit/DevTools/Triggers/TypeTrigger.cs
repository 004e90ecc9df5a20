/*
 * Entering stores the visitor in GetInside and leaving clears it, each before the code event and
 * then the wired scene event, so handlers read the new state.
 */
namespace Emberwatch.Toolkit.DevTools.Triggers;

/// <summary>Follows the last object of one kind that entered its trigger.</summary>
public class TypeTrigger<T> : Component where T : Component
{
    public readonly SceneEvent onEntered = new();
    public readonly SceneEvent onExit = new();

    public event Action? OnEntered;
    public event Action? OnExit;

    public T? GetInside { get => field.OrNone(); private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.TryGet(out T? visitor)) return;
        GetInside = visitor;
        OnEntered?.Invoke();
        onEntered.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // If A enters and then B, only B is tracked, so A's exit is ignored.
        if (!other.TryGet(out T? visitor) || visitor != GetInside) return;
        GetInside = null;
        OnExit?.Invoke();
        onExit.Invoke();
    }
}
