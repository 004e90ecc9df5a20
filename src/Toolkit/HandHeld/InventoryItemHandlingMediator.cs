namespace Emberwatch.Toolkit.HandHeld;

/// <summary>The handler for one way of holding.</summary>
public sealed record ItemHandlingMediatorPair(ItemHandleType? handleType, InventoryItemHandlerBase? handler)
{
    public ItemHandleType? GetHandleType => handleType;
    public InventoryItemHandlerBase? GetHandler => handler.OrNone();
}

/// <summary>Gives a picked-up item to the handler for its way of being held.</summary>
public sealed class InventoryItemHandlingMediator : Component
{
    public List<ItemHandlingMediatorPair> itemHandlingMediatorPairs = [];
    public required InventoryItemHandlerBase defaultHandler;

    private InventoryItemHandlerBase? _activeHandler;

    public void OnItemPickedUp(ItemBase itemBase)
    {
        var pair = itemHandlingMediatorPairs.Find(pair => pair.GetHandleType == itemBase.GetHandleType);
        _activeHandler = pair?.GetHandler ?? defaultHandler;
        _activeHandler.StartHandling(itemBase);
    }

    public void OnItemReleased(ItemBase itemBase) => _activeHandler.OrNone()?.FinishHandling(itemBase);
}
