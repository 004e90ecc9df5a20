namespace Emberwatch.Toolkit.Inventory;

/// <summary>Hears of every change in a slot.</summary>
public interface IDirtyInventorySlotListener
{
    void OnBecomeDirty(InventorySlotData dirtySlot);
}

/// <summary>One slot of an inventory. It keeps the same stack object for life.</summary>
public sealed class InventorySlotData : IDirtyListener
{
    private readonly IDirtyInventorySlotListener _listener;

    public InventorySlotData(
        IDirtyInventorySlotListener listener, int index, bool stackSizeLimited = false, int limitedStackSize = 0)
    {
        _listener = listener;
        Index = index;
        ItemsVolume = new ItemsVolume(this, stackSizeLimited, limitedStackSize);
    }

    public int Index { get; }
    public ItemsVolume ItemsVolume { get; }
    public bool IsSelected { get; private set; }

    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        OnBecomeDirty();
    }

    public void OnBecomeDirty() => _listener.OnBecomeDirty(this);
}
