namespace Emberwatch.Toolkit.HandHeld;

/// <summary>Looks after the carried item from its pick-up to its release.</summary>
public abstract class InventoryItemHandlerBase : Component
{
    public required Transform itemsParentTransform;

    public Transform GetItemsParentTransform => itemsParentTransform;

    public bool GetIsHandling { get; private set; }

    protected ItemBase? GetHandlingItem { get; private set; }

    public virtual void StartHandling(ItemBase itemBase) => (GetHandlingItem, GetIsHandling) = (itemBase, true);

    public virtual void FinishHandling(ItemBase itemBase) => (GetHandlingItem, GetIsHandling) = (null, false);
}

/// <summary>Holds an item still, in the pose of an example transform.</summary>
public sealed class InventoryItemHandlerDefault : InventoryItemHandlerBase
{
    public required Transform itemsParentTransformExample;

    public override void StartHandling(ItemBase itemBase)
    {
        base.StartHandling(itemBase);
        itemsParentTransform.SetPose(itemsParentTransformExample.Position, itemsParentTransformExample.Rotation);
    }
}
