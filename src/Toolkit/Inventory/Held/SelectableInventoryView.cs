namespace Emberwatch.Toolkit.Inventory;

/// <summary>Makes an inventory view a hotbar: it marks the held slot, and a tap holds a slot or lets go of it.</summary>
public sealed class SelectableInventoryView : Component
{
    public required InventoryPresenter inventoryPresenter;
    public required SelectedVolumeController selectedVolumeController;
    public required InventoryView inventoryView;

    private readonly List<SelectableInventorySlotView> _slots = [];

    public void InitializeSlots()
    {
        _slots.Clear();
        foreach (var view in inventoryView.GetSlots)
        {
            if (!view.TryGet(out SelectableInventorySlotView? mark)) continue;
            mark.Initialize(this, _slots.Count);
            _slots.Add(mark);
        }

        UpdateSlots();
    }

    public void UpdateSlots()
    {
        foreach (var slot in inventoryPresenter.GetModel.Slots) UpdateSlot(slot);
    }

    public void UpdateSlot(InventorySlotData dirtySlot)
    {
        if (dirtySlot.Index < _slots.Count) _slots[dirtySlot.Index].UpdateSlot(IsHeld(dirtySlot));
        else Log.Info($"UP {dirtySlot.Index} | {_slots.Count}", this);
    }

    /// <summary>Ignores a slot that the inventory does not have, as a number key may ask for one.</summary>
    public void HoldSlot(int slotIndex)
    {
        if (inventoryPresenter.GetModel.Slots.ElementAtOrDefault(slotIndex) is not { } slot) return;
        selectedVolumeController.SetNewVolume(slot.ItemsVolume);
    }

    public void OnSlotClicked(int slotIndex)
    {
        if (inventoryPresenter.GetModel.Slots.ElementAtOrDefault(slotIndex) is not { } slot) return;
        selectedVolumeController.SetNewVolume(IsHeld(slot) ? null : slot.ItemsVolume);
    }

    protected override void Start()
    {
        inventoryView.OnReInitializedEvent += InitializeSlots;
        selectedVolumeController.OnActiveVolumeUpdatedEvent += UpdateSlots;
        InitializeSlots();
    }

    private bool IsHeld(InventorySlotData slot) => slot.ItemsVolume == selectedVolumeController.GetCurrentVolume;
}
