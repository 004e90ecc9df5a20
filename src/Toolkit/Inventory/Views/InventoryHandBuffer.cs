namespace Emberwatch.Toolkit.Inventory;

/// <summary>The slot that buffered items came from.</summary>
public sealed record ItemsVolumeSource(IInventoryPresenter Presenter, int SlotIndex);

/// <summary>A stack on its way from one slot to another, shown at the pointer.</summary>
public sealed class InventoryHandBuffer : Component
{
    public required HandBufferView _view;

    private ItemsVolumeSource? _source;

    public ItemsVolume Content { get; } = new();

    public bool IsEmpty => Content.IsEmpty;

    public void Put(ItemsVolume itemsVolume) => Put(_source, itemsVolume);

    public void Put(ItemsVolumeSource? source, ItemsVolume itemsVolume)
    {
        _source = source;
        if (Content.Put(itemsVolume) is { IsEmpty: false } left)
        {
            Log.Error($"Buffer has leftovers. ID: {left.ItemInstance.Config.ID}. Count: {left.Count}", this);
        }

        if (!Content.IsEmpty) _view.UpdateUI(Content.ItemInstance.Config.InventoryIcon, Content.Count);
    }

    public ItemsVolume? GetAll()
    {
        _view.Clear();
        return Content.GetAll();
    }

    public void Clear()
    {
        _source = null;
        GetAll();
    }

    /// <summary>Has no effect: the items stay in the buffer until they are taken out.</summary>
    public void ReturnToSource() { }
}
