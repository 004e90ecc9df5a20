using Emberwatch.Content.Models;
using Emberwatch.Game.Crafting;
using Emberwatch.Game.Fire;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Items;

/// <summary>Fills in what every item has, so that its entry in the catalog says only what sets it apart.</summary>
internal static class ItemDesign
{
    /// <summary>The model's name is the item's ID, and the last part of the keys of its name and description.</summary>
    public static T As<T>(this T item, ItemModel model, int stack, params ItemConfigExtension[] roles) where T : ItemConfig
    {
        item.ID = model.Name;
        item.PublicName = $"item.{model.Name}";
        item.PublicDescription = $"item.{model.Name}.about";
        item.InventoryIcon = model.Icon;
        item.StackSize = stack;
        item.HandViewTemplate ??= HandViews.Carried(model);
        item.WorldItemTemplate = LooseItems.TemplateOf(model);
        item.Extensions.AddRange(roles);
        if (roles.Any(role => role is FuelExtension or CookableExtension)) item.InteractionItemTypes.Add(ItemKinds.ForTheFire);
        if (roles.Any(role => role is CraftingMaterialExtension)) item.InteractionItemTypes.Add(ItemKinds.Material);
        return item;
    }
}
