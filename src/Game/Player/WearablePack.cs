using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Game.Player;

/// <summary>
/// A pack that gives the inventory more slots once it is put on. The slots are saved, so an inventory that has them
/// already is wearing it, and the pack is gone from the start.
/// </summary>
public sealed class WearablePack : Component
{
    public required InventoryPresenter inventory;
    public required IntContainer slotCount;

    /// <summary>The size of the inventory with the pack on.</summary>
    public int slots;

    /// <summary>For the pack's interactive.</summary>
    public void PutOn() => slotCount.SetValue(slots);

    protected override void OnEnable()
    {
        if (inventory.GetModel.Slots.Count >= slots) SceneObject.Destroy();
    }
}
