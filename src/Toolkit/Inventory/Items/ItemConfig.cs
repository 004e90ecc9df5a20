using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>The definition of one kind of item that the player can carry.</summary>
public class ItemConfig : DataAsset
{
    /// <summary>The key under which saves refer to this definition.</summary>
    public string ID { get; set; } = Guid.NewGuid().ToString();

    /// <summary>A localization key.</summary>
    public string PublicName { get; set; } = "";

    /// <summary>A localization key.</summary>
    public string PublicDescription { get; set; } = "";

    public Sprite? InventoryIcon { get; set; }

    public int StackSize
    {
        get;
        set => field = value >= 1
            ? value
            : throw new ArgumentOutOfRangeException(nameof(StackSize), value, "A stack must hold at least one unit.");
    } = 64;

    public Template<Item3DView>? HandViewTemplate { get; set; }
    public Template<WorldItemObject>? WorldItemTemplate { get; set; }
    public List<InteractionItemType> InteractionItemTypes { get; init; } = [];
    public List<ItemConfigExtension> Extensions { get; init; } = [];
    public ItemPriceConfig PriceConfig { get; init; }
    public bool ForbidBeingDropped { get; init; }

    public virtual ItemInstance CreateInstance() => new(this);

    public void RegenerateGuid() => ID = Guid.NewGuid().ToString();
}

/// <summary>What an item is worth.</summary>
public readonly record struct ItemPriceConfig(bool CanBeSold, int BasePrice);
