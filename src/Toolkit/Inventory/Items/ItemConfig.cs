using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>The definition of one kind of item that the player can carry.</summary>
public class ItemConfig : DataAsset
{
    /// <summary>The key under which saves refer to this definition.</summary>
    public string ID { get; set; } = Guid.NewGuid().ToString();

    /// <summary>A localization key.</summary>
    public string PublicName { get; init; } = "";

    /// <summary>A localization key.</summary>
    public string PublicDescription { get; init; } = "";

    public Sprite? InventoryIcon { get; init; }

    public int StackSize
    {
        get;
        init => field = value >= 1
            ? value
            : throw new ArgumentOutOfRangeException(nameof(StackSize), value, "A stack must hold at least one unit.");
    } = 64;

    public Template<Item3DView>? HandViewTemplate { get; init; }
    public Template<WorldItemObject>? WorldItemTemplate { get; init; }
    public List<InteractionItemType> InteractionItemTypes { get; init; } = [];
    public List<ItemConfigExtension> Extensions { get; init; } = [];
    public ItemPriceConfig PriceConfig { get; init; }
    public bool ForbidBeingDropped { get; init; }

    public virtual ItemInstance CreateInstance() => new(this);

    public void RegenerateGuid() => ID = Guid.NewGuid().ToString();
}

/// <summary>What an item is worth.</summary>
public readonly record struct ItemPriceConfig(bool CanBeSold, int BasePrice);
