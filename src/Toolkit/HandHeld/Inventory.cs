namespace Emberwatch.Toolkit.HandHeld;

/// <summary>The one physical object that the player carries by hand, apart from anything in the slots.</summary>
public sealed class Inventory : Component
{
    public event Action<ItemBase>? OnPickedUp;
    public event Action<ItemBase>? OnReleased;
    public event Action<ItemBase>? OnUsed;

    public ItemBase? GetCurrentItem { get => field.OrNone(); private set; }

    /// <summary>Lets go of whatever is held first.</summary>
    public void PickUp(ItemBase? itemBase)
    {
        if (!itemBase.IsPresent() || itemBase == GetCurrentItem) return;
        ReleaseCurrentItem();
        GetCurrentItem = itemBase;
        itemBase.OnPickUp();
        OnPickedUp?.Invoke(itemBase);
    }

    public void ReleaseCurrentItem()
    {
        if (GetCurrentItem is not { } item) return;
        GetCurrentItem = null;
        item.OnRelease();
        OnReleased?.Invoke(item);
    }

    public void UseCurrentItem()
    {
        if (GetCurrentItem is not { GetUse: { } use } item) return;
        use.Use();
        OnUsed?.Invoke(item);
    }
}
