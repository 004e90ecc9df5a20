/*
 * Defines the materials that catalog items yield and that the workshop's bin has slots for.
 */
using Emberwatch.Content.Models;
using Emberwatch.Game.Crafting;

namespace Emberwatch.Content.Items;

/// <summary>What the workbench works with.</summary>
public static class Materials
{
    public static readonly CraftingMaterialType Wood = new() { MaterialName = nameof(Wood), Sprite = MaterialIcons.Wood };
    public static readonly CraftingMaterialType Stone = new() { MaterialName = nameof(Stone), Sprite = MaterialIcons.Stone };
    public static readonly CraftingMaterialType Iron = new() { MaterialName = nameof(Iron), Sprite = MaterialIcons.Iron };

    /// <summary>
    /// Must stay below the others: static fields are set in line order, so higher up it would hold
    /// nulls.
    /// </summary>
    public static readonly IReadOnlyList<CraftingMaterialType> All = [Wood, Stone, Iron];
}
