/*
 * Makes a recipe's item for its materials in TryCraft or for nothing in CraftFree, both ending in
 * Make. The whole price is checked before anything is removed, so a recipe that is too dear leaves
 * the storage untouched. A null or locked recipe is ignored without an event.
 */
using Emberwatch.Services.Analytics;

namespace Emberwatch.Game.Crafting;

/// <summary>Makes recipes into items, which appear in the world beside it.</summary>
public sealed class CraftingStation : Component
{
    public required CraftingMaterialsStorage craftingMaterialsStorage;
    public required Transform itemsSpawnPoint;
    public SoundPresetBase? craftSound;

    public event Action? OnCraftedEvent;
    public event Action? OnTooFewMaterialsEvent;

    public List<CraftingRecipe> CraftingRecipes { get; init; } = [];

    public void TryCraft(CraftingRecipe? recipe)
    {
        if (recipe is not { IsLocked: false }) return;
        if (!CanPayFor(recipe))
        {
            OnTooFewMaterialsEvent?.Invoke();
            return;
        }

        foreach (var (material, amount) in recipe.Ingredients) craftingMaterialsStorage.TryRemoveMaterial(material, amount);
        Make(recipe.CraftedItem, AnalyticsEvents.ResourcesCraft);
    }

    public void CraftFree(CraftingRecipe? recipe)
    {
        if (recipe is { IsLocked: false }) Make(recipe.CraftedItem, AnalyticsEvents.FreeCraft);
    }

    /// <summary>
    /// Amounts of a material listed twice are summed first: with 5 stored, lines of 3 and 4 would
    /// each pass alone, but their sum of 7 does not. A recipe without ingredients can always be
    /// paid for.
    /// </summary>
    public bool CanPayFor(CraftingRecipe recipe) => recipe.Ingredients
        .GroupBy(ingredient => ingredient.MaterialType, ingredient => ingredient.Amount)
        .All(material => craftingMaterialsStorage.HasEnoughMaterial(material.Key, material.Sum()));

    /// <summary>
    /// The caller passes the report, so that analytics can tell paid crafting from free.
    /// </summary>
    private void Make(ItemConfig item, Action<string> report)
    {
        WorldItemsFactory.CreateFor(item.CreateInstance(), itemsSpawnPoint.Position, itemsSpawnPoint.Rotation);
        report(item.PublicName);
        SoundsPlayer.TryPlaySound(craftSound, itemsSpawnPoint.Position);
        OnCraftedEvent?.Invoke();
    }
}
