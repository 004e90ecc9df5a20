namespace Emberwatch.Game.Crafting;

/// <summary>The counter of one material.</summary>
public sealed class CraftingMaterialSlot
{
    public required CraftingMaterialType MaterialTypeReference { get; init; }
    public int AmountStored { get; set; }
}

/// <summary>The scene's materials. One that has no slot can't be stored, and nothing here is saved.</summary>
public sealed class CraftingMaterialsStorage : Component
{
    public List<CraftingMaterialSlot> slots = [];

    public static event Action? OnUpdatedEvent;

    public static CraftingMaterialsStorage? Instance { get => field.OrNone(); private set; }

    public int GetMaterialAmount(CraftingMaterialType materialType) => SlotOf(materialType)?.AmountStored ?? 0;

    public bool HasEnoughMaterial(CraftingMaterialType materialType, int amount) => SlotOf(materialType)?.AmountStored >= amount;

    public void AddMaterial(CraftingMaterialType materialType, int amount)
    {
        if (SlotOf(materialType) is not { } slot) return;
        slot.AmountStored += amount;
        OnUpdated();
    }

    public bool TryRemoveMaterial(CraftingMaterialType materialType, int amount)
    {
        if (!HasEnoughMaterial(materialType, amount)) return false;
        AddMaterial(materialType, -amount);
        return true;
    }

    /// <summary>Stores what one unit of the item yields. On false nothing was stored, so the item must not be consumed.</summary>
    public bool TryStoreYieldOf(ItemInstance item)
    {
        if (!item.Config.TryGetExtension(out CraftingMaterialExtension? yield)) return false;
        if (SlotOf(yield.MaterialTypeType) is null) return false;
        AddMaterial(yield.MaterialTypeType, yield.MaterialAmount);
        return true;
    }

    public void OnUpdated() => OnUpdatedEvent?.Invoke();

    protected override void OnCreate()
    {
        Instance = this;
        OnUpdated();
    }

    private CraftingMaterialSlot? SlotOf(CraftingMaterialType materialType) =>
        slots.Find(slot => slot.MaterialTypeReference == materialType);
}
