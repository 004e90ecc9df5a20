namespace Emberwatch.Toolkit.Inventory;

/// <summary>An empty bag that knows what it is once full.</summary>
public sealed class TrashBagConfig : ItemConfig
{
    public ItemConfig? FullTrashBagConfig { get; init; }

    public override ItemInstance CreateInstance() => new TrashBagInstance(this, FullTrashBagConfig);
}

/// <summary>A live trash bag.</summary>
public sealed class TrashBagInstance(ItemConfig config, ItemConfig? fullTrashBagConfig) : ItemInstance(config)
{
    public ItemConfig? GetFullBagItemConfig => fullTrashBagConfig;
}
