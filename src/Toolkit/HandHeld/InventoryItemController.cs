/*
 * Reacts to the inventory's events by running the physics, pose, layer and handling steps in a
 * fixed order. When one item replaces another, Inventory releases the old one first, so LetGo
 * finishes for it before TakeInHand starts on the new one.
 */
namespace Emberwatch.Toolkit.HandHeld;

/// <summary>Moves a picked-up item into the hand, and a released one back into the world.</summary>
public sealed class InventoryItemController : Component
{
    public required Inventory inventory;
    public required InventoryItemTransformController itemTransformController;
    public required InventoryItemThrower inventoryItemThrower;
    public required InventoryItemRenderController inventoryItemRenderController;
    public required InventoryItemHandlingMediator inventoryItemHandlingMediator;

    protected override void Start()
    {
        inventory.OnPickedUp += TakeInHand;
        inventory.OnReleased += LetGo;
    }

    private void TakeInHand(ItemBase item)
    {
        item.GetItemPhysics?.Disable(this);
        itemTransformController.PoseInHand(item);
        inventoryItemRenderController.SetRenderInHand(item);
        inventoryItemHandlingMediator.OnItemPickedUp(item);
    }

    private void LetGo(ItemBase item)
    {
        // Physics comes back before the throw, because ItemPhysics keeps the body kinematic while
        // disabled. The pose is also set first, so the push starts from the drop point.
        item.GetItemPhysics?.Enable(this);
        itemTransformController.PoseAtDropPoint(item);
        inventoryItemRenderController.SetRenderOutHand(item);
        inventoryItemThrower.Throw(item);
        inventoryItemHandlingMediator.OnItemReleased(item);
    }
}
