namespace Emberwatch.Game.Crafting;

/// <summary>One ingredient of a recipe.</summary>
public record struct CraftingMaterialAmount(CraftingMaterialType MaterialType, int Amount);

/// <summary>An item and the materials it is made of.</summary>
public sealed class CraftingRecipe : DataAsset
{
    public required ItemConfig CraftedItem { get; init; }
    public List<CraftingMaterialAmount> Ingredients { get; init; } = [];
    public bool IsLocked { get; init; }

    public Sprite? RecipeSprite => CraftedItem.InventoryIcon;

    /// <summary>A localization key, as is <see cref="RecipeDescription"/>.</summary>
    public string RecipeName => CraftedItem.PublicName;

    public string RecipeDescription => CraftedItem.PublicDescription;
}
