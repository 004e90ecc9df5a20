/*
 * Turns the slots of the bound presenter's model into slot views. Bind subscribes to the model,
 * whose dirty-slot event redraws one slot and whose count event rebuilds them all. Clicks travel
 * the other way, from a SlotView through OnSlotInput to the presenter. A slot finds its view by
 * index, so views must have been requested for the current count before a slot is drawn.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>Shows the slots of one presenter at a time, and passes their clicks back to it.</summary>
public sealed class InventoryView : Component, IInventoryView
{
    public required SlotsProvider<SlotView> slotsProvider;
    public bool hideEmptySlots;

    private IInventoryPresenter? _inventoryPresenter;

    /// <summary>The slot views were rebuilt.</summary>
    public event Action? OnReInitializedEvent;

    public IReadOnlyList<SlotView> GetSlots => slotsProvider.GetSlots;

    public void Bind(IInventoryPresenter? presenter)
    {
        // The former model is detached first, so that it stops redrawing this view and binding the
        // same presenter again doesn't subscribe twice.
        if (_inventoryPresenter?.GetModel is { } former)
        {
            former.SlotBecomeDirtyEvent -= UpdateSlot;
            former.OnSlotsCountChangedEvent -= ReInitializeSlots;
        }

        _inventoryPresenter = presenter;
        // This runs for a null presenter too, and then requests zero slots.
        ReInitializeSlots();
        if (presenter is null) return;
        presenter.GetModel.SlotBecomeDirtyEvent += UpdateSlot;
        presenter.GetModel.OnSlotsCountChangedEvent += ReInitializeSlots;
    }

    public void Init() => ReInitializeSlots();

    public void ReInitializeSlots()
    {
        var slots = _inventoryPresenter?.GetModel.Slots ?? [];
        slotsProvider.RequestSlots(slots.Count);
        for (var i = 0; i < GetSlots.Count; i++) GetSlots[i].Initialize(this, i);
        // Listeners run before the contents are drawn, so they can rely on each view's index but
        // not yet on what it shows.
        OnReInitializedEvent?.Invoke();
        UpdateSlots(slots);
    }

    public void UpdateSlots(IEnumerable<InventorySlotData> slotsData)
    {
        foreach (var slot in slotsData) UpdateSlot(slot);
    }

    public void UpdateSlot(InventorySlotData dirtySlot)
    {
        var (view, stack) = (GetSlots[dirtySlot.Index], dirtySlot.ItemsVolume);
        if (hideEmptySlots) view.SceneObject.SetActive(!stack.IsEmpty);
        if (stack is { IsEmpty: false, ItemInstance: var item })
        {
            view.UpdateUI(item.Config.InventoryIcon, stack.Count, dirtySlot.IsSelected, item.GetVisibleData());
        }
        else
        {
            view.Clear();
        }
    }

    /// <summary>
    /// With no presenter bound, the click is dropped.
    /// </summary>
    public void OnSlotInput(SlotInput slotInput) => _inventoryPresenter?.OnSlotInput(slotInput);
}
