/*
 * Stores the new stack, then runs the overridable hooks, then raises the events, so a subclass has
 * redrawn itself before listeners hear of the change.
 */
namespace Emberwatch.Toolkit.Inventory;

/// <summary>The model of an item in the player's hand.</summary>
public class Item3DView : Component
{
    public event Action<ItemsVolume>? OnViewUpdatedEvent;
    public event Action<ItemsVolume?, ItemsVolume>? OnViewUpdatedFromToEvent;

    public Vector3 LocalPosition { get; set; }

    /// <summary>Euler degrees.</summary>
    public Vector3 LocalRotation { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public ItemsVolume? CurrentVolume { get; private set; }

    public void UpdateView(ItemsVolume items)
    {
        // Null at the first update. Later it can be the same object as items, since a stack that
        // changed inside is passed again, and then it does not show the earlier content.
        var from = CurrentVolume;
        CurrentVolume = items;
        OnViewUpdated(items);
        OnViewUpdatedFromTo(from, items);
        OnViewUpdatedEvent?.Invoke(items);
        OnViewUpdatedFromToEvent?.Invoke(from, items);
    }

    protected virtual void OnViewUpdated(ItemsVolume items) { }

    protected virtual void OnViewUpdatedFromTo(ItemsVolume? fromItems, ItemsVolume toItems) { }
}
