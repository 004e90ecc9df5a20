namespace Emberwatch.Toolkit.Inventory;

/// <summary>The ordered slots of one inventory. It knows nothing of views or of the world.</summary>
public sealed class InventoryModel : IDirtyInventorySlotListener
{
    /// <summary>A saved slot count above this is taken for damage and ignored.</summary>
    public const int MostSavedSlots = 1024;

    private const int NoSlot = -1;

    private readonly List<InventorySlotData> _slots = [];

    public InventoryModel(int slotsCount, bool stackSizeLimited = false, int limitedStackSize = 0)
    {
        for (var i = 0; i < slotsCount; i++) _slots.Add(new InventorySlotData(this, i, stackSizeLimited, limitedStackSize));
    }

    public event Action<InventorySlotData>? SlotBecomeDirtyEvent;
    public event Action<ItemInstance?>? NewSlotSelectedEvent;
    public event Action? SelectionClearedEvent;
    public event Action? OnSlotsCountChangedEvent;

    public IReadOnlyList<InventorySlotData> Slots => _slots;

    /// <summary>-1 for none.</summary>
    public int GetSelectedSlotIndex { get; private set; } = NoSlot;

    private InventorySlotData? SelectedSlot => GetSelectedSlotIndex == NoSlot ? null : _slots[GetSelectedSlotIndex];

    public InventorySlotData GetSlotData(int slotIndex) => _slots[slotIndex];

    /// <summary>Fills the started stacks of that definition, then empty slots. Returns what did not fit.</summary>
    public ItemsVolume? PutItems(ItemsVolume? itemsToPut)
    {
        while (itemsToPut is { IsEmpty: false })
        {
            var id = itemsToPut.ItemInstance.Config.ID;
            var slot = _slots.Find(slot => slot.ItemsVolume.CompareID(id) && !slot.ItemsVolume.IsFull)
                ?? _slots.Find(slot => slot.ItemsVolume.IsEmpty);
            if (slot is null) return itemsToPut;
            itemsToPut = slot.ItemsVolume.Put(itemsToPut);
        }

        return null;
    }

    /// <summary>Uses up the smallest stacks first. Returns what was missing.</summary>
    public ItemsVolume? RemoveItems(ItemsVolume? itemsToRemove)
    {
        while (itemsToRemove?.ItemInstance is { } wanted)
        {
            if (SmallestStackOf(wanted.Config) is not { } stack) return itemsToRemove;
            itemsToRemove = stack.Remove(itemsToRemove);
        }

        return null;
    }

    /// <summary>True when a slot that holds this item's definition is selected afterwards.</summary>
    public bool SelectSlot(ItemInstance itemInstance)
    {
        var id = itemInstance.Config.ID;
        if (SelectedSlot?.ItemsVolume.CompareID(id) == true) return true;
        if (_slots.Find(slot => slot.ItemsVolume.CompareID(id)) is not { } found) return false;
        MoveSelection(found.Index);
        return true;
    }

    /// <summary>Selecting the selected slot again clears the selection.</summary>
    public void SetSelectedSlot(int slotIndex)
    {
        if (slotIndex < 0 || slotIndex >= _slots.Count)
        {
            Log.Error($"Selected invalid slot index {slotIndex}");
        }
        else if (slotIndex == GetSelectedSlotIndex)
        {
            ClearSelection();
        }
        else
        {
            MoveSelection(slotIndex);
            NewSlotSelectedEvent?.Invoke(_slots[slotIndex].ItemsVolume.ItemInstance);
        }
    }

    /// <summary>Shrinking discards the last slots with their items. A negative count is ignored.</summary>
    public void SetSlotsCount(int slotsCount)
    {
        if (slotsCount < 0 || slotsCount == _slots.Count) return;
        if (slotsCount < _slots.Count) DiscardSlotsFrom(slotsCount);
        while (_slots.Count < slotsCount) _slots.Add(new InventorySlotData(this, _slots.Count));
        OnSlotsCountChangedEvent?.Invoke();
    }

    public string GetSaveData() =>
        new InventoryModelSaveData(_slots.Count, _slots.ConvertAll(slot => slot.ItemsVolume.GetSaveData())).ToJson();

    /// <summary>Reports no slot; the owner redraws afterwards.</summary>
    public void LoadFromSaveData(string? saveData)
    {
        if (InventoryModelSaveData.Parse(saveData) is { } saved) Load(saved, MostSavedSlots);
    }

    public void OnBecomeDirty(InventorySlotData dirtySlot)
    {
        if (dirtySlot.IsSelected && dirtySlot.ItemsVolume.IsEmpty) ClearSelection();
        SlotBecomeDirtyEvent?.Invoke(dirtySlot);
    }

    internal void Load(InventoryModelSaveData saved, int mostSlots)
    {
        if (saved.slotsCount != _slots.Count)
        {
            Log.Info($"loading invalid slot count {saved.slotsCount}");

            // Fewer slots than the inventory is built with are damage, which must cost neither the slots nor what they hold.
            var count = saved.slotsCount < _slots.Count ? Math.Max(_slots.Count, saved.slotsData.Count) : saved.slotsCount;
            if (count <= mostSlots) SetSlotsCount(count);
        }

        foreach (var (slot, data) in _slots.Zip(saved.slotsData)) slot.ItemsVolume.LoadFromData(data);
    }

    /// <summary>Among equal counts, the one in the lowest slot.</summary>
    internal ItemsVolume? SmallestStackOf(ItemConfig config) =>
        _slots.Select(slot => slot.ItemsVolume).Where(stack => stack.CompareID(config.ID)).MinBy(stack => stack.Count);

    private void MoveSelection(int slotIndex)
    {
        SelectedSlot?.SetSelected(false);
        GetSelectedSlotIndex = slotIndex;
        SelectedSlot?.SetSelected(true);
    }

    private void ClearSelection()
    {
        MoveSelection(NoSlot);
        SelectionClearedEvent?.Invoke();
    }

    private void DiscardSlotsFrom(int first)
    {
        if (GetSelectedSlotIndex >= first) ClearSelection();
        foreach (var slot in _slots[first..]) slot.ItemsVolume.Clear();
        _slots.RemoveRange(first, _slots.Count - first);
        foreach (var slot in _slots) Log.Info($"{slot.Index}");
    }
}
