namespace Emberwatch.Toolkit.HandHeld;

/// <summary>Makes wired calls when one particular item is taken in hand or let go.</summary>
public sealed class ItemInteractionEvents : HandListener
{
    public required ItemBase targetItem;
    public required Inventory targetInventory;
    public readonly SceneEvent onPickUpEvent = new();
    public readonly SceneEvent onDropEvent = new();

    /// <summary>Applies every time that this is enabled.</summary>
    public bool invokeOnDropOnStart;

    protected override Inventory Hand => targetInventory;

    protected override void OnPickedUp(ItemBase item)
    {
        if (item == targetItem) onPickUpEvent.Invoke();
    }

    protected override void OnReleased(ItemBase item)
    {
        if (item == targetItem) onDropEvent.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (invokeOnDropOnStart) onDropEvent.Invoke();
    }
}
