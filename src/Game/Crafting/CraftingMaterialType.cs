namespace Emberwatch.Game.Crafting;

/// <summary>A kind of material. Materials are counted in the storage, not carried.</summary>
public sealed class CraftingMaterialType : DataAsset
{
    public string MaterialName { get; init; } = "";
    public Sprite? Sprite { get; init; }
}

/// <summary>What one unit of an item yields when it is gathered.</summary>
public sealed class CraftingMaterialExtension : ItemConfigExtension
{
    public required CraftingMaterialType MaterialTypeType { get; init; }
    public int MaterialAmount { get; init; }
}
