/*
 * Decides what is worth picking up, cooking or crafting, from what is carried and what the
 * crafting store holds. NextRecipe sets the goal: a spear, then an iron axe, then nothing. IsTool
 * and IsMaterial depend on it, and Wants and IsJunk on them, so the answers shift as things are
 * crafted. Nothing is kept here; each call reads the game anew.
 */
using Emberwatch.Content.Homestead;
using Emberwatch.Content.Items;
using Emberwatch.Game.Crafting;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Hunger;
using Emberwatch.Toolkit.Inventory;
using static Emberwatch.Tests.Playthrough.Hands;

namespace Emberwatch.Tests.Playthrough;

/// <summary>What the bot is after: fuel, food for the road, a spear, and then an iron axe.</summary>
internal static class Needs
{
    /// <summary>Hunger that the food in the bag would still, once cooked.</summary>
    public static float Provisions => Carried.Distinct().Sum(item => Count(item) * Nourishment(Cooked(item)));

    public static float FuelCarried =>
        Carried.Distinct().Sum(item => item.TryGetExtension(out FuelExtension? fuel) ? Count(item) * fuel.FuelValue : 0);

    public static CraftingRecipe? NextRecipe =>
        Count(ItemCatalog.IronAxe) > 0 ? null : RecipeFor(Count(ItemCatalog.Spear) > 0 ? ItemCatalog.IronAxe : ItemCatalog.Spear);

    /// <summary>
    /// With no recipe left the comparison is null == true, so this is false.
    /// </summary>
    public static bool CanCraft => NextRecipe?.Ingredients.TrueForAll(part => Lacking(part.MaterialType) <= 0) == true;

    public static bool IsFuel(ItemConfig item) => item.TryGetExtension(out FuelExtension? _);

    public static bool IsRaw(ItemConfig item) => Cooked(item) != item;

    public static bool IsFood(ItemConfig item) => Nourishment(Cooked(item)) > 0;

    /// <summary>How much of the item's material the bin lacks for the next recipe.</summary>
    public static int Lacking(ItemConfig item) =>
        item.TryGetExtension(out CraftingMaterialExtension? yield) ? Lacking(yield.MaterialTypeType) : 0;

    public static bool IsJunk(ItemConfig item) => !IsFuel(item) && !IsFood(item) && !IsTool(item) && !IsMaterial(item);

    /// <summary>
    /// The first match decides. FoodInteractive is judged by hunger alone, even with a full bag,
    /// and an item that is both food and fuel counts as food.
    /// </summary>
    public static bool Wants(WorldItemObject thing)
    {
        var item = thing.GetStoredInstance!.Config;
        if (thing.Has<FoodInteractive>()) return Senses.Hunger > 0.25f;
        if (!HasRoomFor(item)) return false;
        if (IsFood(item)) return Provisions < 1.2f;
        if (IsTool(item)) return Count(item) == 0;
        return IsFuel(item) || IsMaterial(item) && Count(item) < 4;
    }

    /// <summary>
    /// Once an iron axe is carried, the spear and the stone axe stop being tools and may count as
    /// junk.
    /// </summary>
    private static bool IsTool(ItemConfig item) =>
        item == ItemCatalog.IronAxe || NextRecipe is not null && (item == ItemCatalog.Spear || item == ItemCatalog.StoneAxe);

    /// <summary>
    /// Measured against the iron axe even while the spear comes next, so its materials are gathered
    /// early.
    /// </summary>
    private static bool IsMaterial(ItemConfig item) =>
        NextRecipe is not null && item.TryGetExtension(out CraftingMaterialExtension? yield)
        && Lacking(yield.MaterialTypeType, RecipeFor(ItemCatalog.IronAxe)) > 0;

    /// <summary>
    /// Negative when the store has more than is needed: 3 stored against 2 asked gives -1.
    /// </summary>
    private static int Lacking(CraftingMaterialType material, CraftingRecipe? recipe = null) =>
        ((recipe ?? NextRecipe)?.Ingredients.Find(part => part.MaterialType == material).Amount ?? 0)
        - CraftingMaterialsStorage.Instance!.GetMaterialAmount(material);

    private static CraftingRecipe RecipeFor(ItemConfig item) => Recipes.All.First(recipe => recipe.CraftedItem == item);

    private static ItemConfig Cooked(ItemConfig item) =>
        item.TryGetExtension(out CookableExtension? raw) ? raw.CooksIntoItems[0].GetItemConfig : item;
}
