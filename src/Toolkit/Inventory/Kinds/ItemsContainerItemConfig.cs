namespace Emberwatch.Toolkit.Inventory;

/// <summary>An item that holds other items.</summary>
public sealed class ItemsContainerItemConfig : ItemConfig
{
    public int ItemsCapacity { get; init; }

    public override ItemInstance CreateInstance() => new ItemsContainerItemInstance(this, ItemsCapacity);
}

/// <summary>An item with slots of its own, each for a single unit.</summary>
public sealed class ItemsContainerItemInstance : ItemInstance
{
    // Loading recurses, and every bag within a bag makes the saved text eight times as long.
    private const int DeepestNesting = 3;

    private static int _loadDepth;

    public ItemsContainerItemInstance(ItemConfig config, int itemsCapacity) : base(config)
    {
        GetModel = new InventoryModel(itemsCapacity, stackSizeLimited: true, limitedStackSize: 1);
        GetModel.SlotBecomeDirtyEvent += _ => OnUpdated();
    }

    public InventoryModel GetModel { get; }

    public int ItemsInside() => GetModel.Slots.Count(slot => !slot.ItemsVolume.IsEmpty);

    public override string GetInstanceSpecificSaveData() => GetModel.GetSaveData();

    public override void LoadInstanceSpecificSaveData(string instanceSpecificData)
    {
        if (_loadDepth >= DeepestNesting || InventoryModelSaveData.Parse(instanceSpecificData) is not { } saved) return;

        // A save can hold any number of bags, so a few bytes must not be able to ask for a thousand slots each.
        var mostSlots = Math.Max(GetModel.Slots.Count, saved.slotsData.Count);
        _loadDepth++;
        try
        {
            GetModel.Load(saved, Math.Min(mostSlots, InventoryModel.MostSavedSlots));
        }
        finally
        {
            _loadDepth--;
        }
    }
}
