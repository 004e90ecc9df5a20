using System.Diagnostics.CodeAnalysis;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>The first to hear of a change in a stack.</summary>
public interface IDirtyListener
{
    void OnBecomeDirty();
}

/// <summary>A stack: one instance and a count. What does not fit, or is missing, comes back as a new loose stack.</summary>
public sealed class ItemsVolume
{
    private readonly IDirtyListener? _listener;
    private readonly int _cap = int.MaxValue;
    private Action? _becameDirty;
    private ItemInstance? _watched;

    public ItemsVolume() { }

    public ItemsVolume(ItemInstance? itemInstance, int count) : this(null, itemInstance, count) { }

    public ItemsVolume(IDirtyListener? listener, bool stackSizeLimited = false, int limitedStackSize = 0)
    {
        _listener = listener;
        if (!stackSizeLimited) return;
        ArgumentOutOfRangeException.ThrowIfLessThan(limitedStackSize, 1);
        _cap = limitedStackSize;
    }

    public ItemsVolume(IDirtyListener? listener, ItemInstance? itemInstance, int count) : this(listener) =>
        (ItemInstance, Count) = (itemInstance, count);

    /// <summary>Raised after the listener has been told.</summary>
    public event Action? OnBecameDirtyEvent
    {
        add
        {
            _becameDirty += value;
            WatchInstance();
        }
        remove
        {
            _becameDirty -= value;
            WatchInstance();
        }
    }

    public ItemInstance? ItemInstance
    {
        get;
        set
        {
            field = value;
            WatchInstance();
        }
    }

    public int Count { get; set; }

    [MemberNotNullWhen(false, nameof(ItemInstance))]
    public bool IsEmpty => Count <= 0 || ItemInstance is null;

    public bool IsFull => Count >= StackSize;

    public int StackSize => Math.Min(ItemInstance?.Config.StackSize ?? int.MaxValue, _cap);

    public bool CompareID(string otherId) => !IsEmpty && ItemInstance.Config.ID == otherId;

    /// <summary>Returns what did not fit; a stack of another definition changes places with this one's content.</summary>
    public ItemsVolume? Put(ItemsVolume? itemsVolume)
    {
        if (itemsVolume is not { IsEmpty: false }) return itemsVolume;
        if (IsEmpty) (ItemInstance, Count) = (itemsVolume.ItemInstance, 0);
        var left = ItemInstance.Config.ID == itemsVolume.ItemInstance.Config.ID ? Add(itemsVolume.Count) : Swap(itemsVolume);
        OnBecameDirty();
        return left;
    }

    /// <summary>Returns the overflow, and reports nothing.</summary>
    public ItemsVolume? Add(int count)
    {
        if (ItemInstance is null || count <= 0)
        {
            Log.Error(ItemInstance is null ? $"Trying to add {count} to empty volume." : $"Trying to add invalid count {count}.");
            return null;
        }

        var overflow = count - (StackSize - Count);
        Count = overflow > 0 ? StackSize : Count + count;
        return overflow > 0 ? new ItemsVolume(ItemInstance, overflow) : null;
    }

    /// <summary>Takes on the other stack's content, and returns its own former one.</summary>
    public ItemsVolume Swap(ItemsVolume itemsVolume)
    {
        var former = new ItemsVolume(ItemInstance, Count);
        (ItemInstance, Count) = (itemsVolume.ItemInstance, itemsVolume.Count);
        OnBecameDirty();
        return former;
    }

    public ItemsVolume? GetAll() => Take(Count);

    /// <summary>The smaller half, or the only unit.</summary>
    public ItemsVolume? GetHalf() => Take(Math.Max(Count / 2, 1));

    public ItemsVolume? GetOne() => Take(1);

    /// <summary>Reports nothing.</summary>
    public void Subtract(int count)
    {
        if (Count <= 0) return;
        Count -= count;
        if (Count <= 0) Clear();
    }

    /// <summary>Returns the units that were missing.</summary>
    public ItemsVolume? Remove(ItemsVolume itemsToRemove)
    {
        var missing = itemsToRemove.Count > Count ? new ItemsVolume(ItemInstance, itemsToRemove.Count - Count) : null;
        Subtract(itemsToRemove.Count);
        OnBecameDirty();
        return missing;
    }

    /// <summary>Reports nothing.</summary>
    public void Clear() => (ItemInstance, Count) = (null, 0);

    public void OnBecameDirty()
    {
        _listener?.OnBecomeDirty();
        _becameDirty?.Invoke();
    }

    public string GetSaveData() => IsEmpty ? "" : new ItemsVolumeSaveData(Count, ItemInstance.GetSaveData()).ToJson();

    /// <summary>Reports nothing. A blank text changes nothing; a defective record leaves the stack empty.</summary>
    public void LoadFromData(string? data)
    {
        if (string.IsNullOrWhiteSpace(data)) return;
        Clear();
        if (ItemsVolumeSaveData.Parse(data) is not { Count: > 0 } saved) return;
        if (ItemInstance.InstanceFromSaveData(saved.InstanceData) is { } item) (ItemInstance, Count) = (item, saved.Count);
    }

    public override string ToString() => $"Item {ItemInstance} ({Count}) | IsEmpty: {IsEmpty} | IsFull: {IsFull}";

    private ItemsVolume? Take(int count)
    {
        if (IsEmpty) return null;
        var taken = new ItemsVolume(ItemInstance, count);
        Subtract(count);
        OnBecameDirty();
        return taken;
    }

    // Loose stacks are thrown away without notice, so a stack listens only while it has someone to tell.
    private void WatchInstance()
    {
        if (_watched is not null) _watched.OnUpdatedEvent -= OnBecameDirty;
        _watched = _listener is null && _becameDirty is null ? null : ItemInstance;
        if (_watched is not null) _watched.OnUpdatedEvent += OnBecameDirty;
    }
}
