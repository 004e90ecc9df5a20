/*
 * Lists the recipes in screen order, with For turning counts of wood, stone and iron into a
 * CraftingRecipe. The last entry bypasses For: it is locked, and is given neither name nor
 * ingredients here.
 */
using Emberwatch.Content.Items;
using Emberwatch.Game.Crafting;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Homestead;

/// <summary>What the workbench makes, in the order of its screen.</summary>
public static class Recipes
{
    public static readonly IReadOnlyList<CraftingRecipe> All =
    [
        For(ItemCatalog.Torch, wood: 3),
        For(ItemCatalog.Spear, wood: 5, stone: 2),
        For(ItemCatalog.StoneAxe, wood: 2, stone: 2),
        For(ItemCatalog.Trap, wood: 2, iron: 1),
        For(ItemCatalog.TurnipSeed, wood: 2, stone: 1),
        For(ItemCatalog.IronAxe, wood: 6, stone: 2, iron: 4),
        For(ItemCatalog.Crossbow, wood: 12, stone: 4, iron: 8),
        new() { CraftedItem = ItemCatalog.RustedRevolver, IsLocked = true },
    ];

    private static CraftingRecipe For(ItemConfig item, int wood = 0, int stone = 0, int iron = 0)
    {
        // Materials left at 0 are dropped, so Torch with wood 3 has one ingredient and no empty
        // entries for stone and iron.
        List<CraftingMaterialAmount> price = [new(Materials.Wood, wood), new(Materials.Stone, stone), new(Materials.Iron, iron)];
        return new CraftingRecipe { Name = item.ID, CraftedItem = item, Ingredients = price.FindAll(entry => entry.Amount > 0) };
    }
}
