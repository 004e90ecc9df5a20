namespace Emberwatch.Toolkit.Inventory;

/// <summary>Anything that an inventory view can show: the player's inventory or a container.</summary>
public interface IInventoryPresenter
{
    InventoryModel GetModel { get; }

    void OnSlotInput(SlotInput slotInput);
}
