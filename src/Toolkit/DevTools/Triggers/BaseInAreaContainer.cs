/*
 * Trigger callbacks keep a list of visitors and raise OnUpdated after changing it, so handlers
 * such as those of CompositeTrigger and ShowIfPlayerInArea read the new contents through Contains
 * or GetContainsAnything.
 */
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Toolkit.DevTools.Triggers;

/// <summary>Keeps the objects of one kind that are inside its trigger.</summary>
public class BaseInAreaContainer<T> : Component where T : Component
{
    private readonly List<T> _containedObjects = [];

    public event Action? OnUpdated;

    public bool GetContainsAnything => _containedObjects.Count > 0;

    public bool Contains(T? target) => target is not null && _containedObjects.Contains(target);

    protected override void OnTriggerEnter(Collider other)
    {
        // An object already listed is neither added nor announced again, so the list holds no
        // duplicates.
        if (!other.TryGet(out T? visitor) || Contains(visitor)) return;
        _containedObjects.Add(visitor);
        OnUpdated?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.TryGet(out T? visitor) && _containedObjects.Remove(visitor)) OnUpdated?.Invoke();
    }

    protected override void OnDisable()
    {
        _containedObjects.Clear();
        // Raised even when the list was already empty.
        OnUpdated?.Invoke();
    }
}

/// <summary>Knows whether the player is inside its trigger.</summary>
public sealed class PlayerInAreaContainer : BaseInAreaContainer<PlayerCollider>;
