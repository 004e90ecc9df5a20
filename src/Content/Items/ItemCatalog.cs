/*
 * Defines each item as a static field: a config, passed through ItemDesign.As with its model, its
 * stack size and the extensions that give it its roles. As takes the ID from the model's name and
 * derives the item kinds from those extensions, which is how the fire and the materials bin come
 * to accept it. The fields are set from top to bottom, so one that refers to another must stand
 * below it. All reads them through a nested class, once they are set.
 */
using Emberwatch.Content.Combat;
using Emberwatch.Content.Models;
using Emberwatch.Content.Survival;
using Emberwatch.Game.Crafting;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.SimpleInteractions;
using Emberwatch.Game.Trees;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Items;

/// <summary>Every item of the game. Saves hold their IDs, so those never change.</summary>
public static class ItemCatalog
{
    /// <summary>
    /// Three sticks equal one log both as fuel (3 × 4 = 12) and as wood (3 × 1 = 3), so a change to
    /// either line upsets that balance.
    /// </summary>
    public static readonly ItemConfig Stick = new ItemConfig().As(ItemModels.Stick, 16, Fuel(4), Yields(Materials.Wood, 1));
    public static readonly ItemConfig Log = new ItemConfig().As(ItemModels.Log, 8, Fuel(12), Yields(Materials.Wood, 3));
    /// <summary>
    /// Has no Yields, so As doesn't mark it as Material, the kind that the bin asks for.
    /// </summary>
    public static readonly ItemConfig Peat = new ItemConfig().As(ItemModels.Peat, 8, Fuel(36));
    public static readonly ItemConfig Stone = new ItemConfig().As(ItemModels.Stone, 16, Yields(Materials.Stone, 1));
    public static readonly ItemConfig Scrap = new ItemConfig().As(ItemModels.Scrap, 16, Yields(Materials.Iron, 1));

    /// <summary>
    /// The roast dishes stand above Mushroom and RawMeat because CooksInto needs them already made.
    /// The raw two have no Food role, only the one for cooking.
    /// </summary>
    public static readonly ItemConfig Berries = new ItemConfig().As(ItemModels.Berries, 8, Food(0.1f));
    public static readonly ItemConfig Turnip = new ItemConfig().As(ItemModels.Turnip, 8, Food(0.2f));
    public static readonly ItemConfig RoastMushroom = new ItemConfig().As(ItemModels.RoastMushroom, 8, Food(0.2f));
    public static readonly ItemConfig RoastMeat = new ItemConfig().As(ItemModels.RoastMeat, 8, Food(0.4f));
    public static readonly ItemConfig Mushroom = new ItemConfig().As(ItemModels.Mushroom, 8, CooksInto(RoastMushroom));
    public static readonly ItemConfig RawMeat = new ItemConfig().As(ItemModels.RawMeat, 8, CooksInto(RoastMeat));

    public static readonly ItemConfig TurnipSeed = Plantable(Planted.Turnip).As(ItemModels.TurnipSeed, 8);
    public static readonly ItemConfig Sapling = Plantable(Planted.Tree).As(ItemModels.Sapling, 8);
    public static readonly ItemConfig Trap = Plantable(Traps.Set).As(ItemModels.Trap, 8);

    /// <summary>
    /// As fills in the hand view only where the config has none, but it overwrites the ID, names,
    /// icon, stack size and world template, so setting those in the Armoury has no effect.
    /// </summary>
    public static readonly ItemConfig StoneAxe = Armoury.StoneAxe().As(ItemModels.StoneAxe, 1, Chops(1, yield: 1));
    public static readonly ItemConfig IronAxe = Armoury.IronAxe().As(ItemModels.IronAxe, 1, Chops(2, yield: 2));
    public static readonly ItemConfig Spear = Armoury.Spear().As(ItemModels.Spear, 1);
    public static readonly ItemConfig Torch = Armoury.Torch().As(ItemModels.Torch, 1);
    public static readonly ItemConfig Crossbow = Armoury.Crossbow().As(ItemModels.Crossbow, 1);

    public static readonly ItemConfig Canteen =
        new WaterContainerConfig { InitialWater = 4, MaxWaterCapacity = 10 }.As(ItemModels.Canteen, 1);

    public static readonly ItemConfig Satchel = new ItemsContainerItemConfig { ItemsCapacity = 3 }.As(ItemModels.Satchel, 1);
    public static readonly ItemConfig Note = new NoteItemConfig { NoteContent = "item.note.about" }.As(ItemModels.Note, 1);
    public static readonly ItemConfig RustedRevolver =
        new RevolverItemConfig { MaxBulletsLoaded = 6 }.As(ItemModels.RustedRevolver, 1);
    public static readonly ItemConfig TrashBag = new TrashBagConfig().As(ItemModels.TrashBag, 1);

    /// <summary>Saves find their items through this list. It is made at the first call, so it may stand anywhere.</summary>
    public static IReadOnlyList<ItemConfig> All => Listed.Items;

    /// <summary>
    /// The extension's type alone makes As add the ForTheFire kind, whatever the value is.
    /// </summary>
    private static FuelExtension Fuel(float value) => new() { FuelValue = value };

    private static FoodExtension Food(float points) => new() { HungerPoints = points };

    // The fields are set in the order of their lines, so a dish named before its own line would still be nothing.
    private static CookableExtension CooksInto(ItemConfig cooked) => new()
    {
        CooksIntoItems = [new(cooked ?? throw new InvalidOperationException("A dish is used above its own line in the catalog: move that line up."))],
    };

    private static ChoppingToolExtension Chops(float damage, float yield) =>
        new() { ChopDamage = damage, ChopDropMultiplier = yield };

    /// <summary>
    /// Also what marks an item as Material; the amount is counted per item, so a log gives 3 wood.
    /// </summary>
    private static CraftingMaterialExtension Yields(CraftingMaterialType material, int amount) =>
        new() { MaterialTypeType = material, MaterialAmount = amount };

    private static PlantableItemConfig Plantable(Template<SceneObject> planted) => new() { PlantedTemplate = planted };

    // A class of its own, so that its field is set when it is first read, once every line of the outer class is.
    private static class Listed
    {
        /// <summary>
        /// Kept by hand: a new field must be added here too, or saves can't find the item. Reading
        /// All while the outer fields are still being set would fix nulls in this list for good.
        /// </summary>
        public static readonly IReadOnlyList<ItemConfig> Items =
        [
            Stick, Log, Peat, Stone, Scrap, Berries, Turnip, Mushroom, RawMeat, RoastMushroom, RoastMeat, TurnipSeed, Sapling, Trap,
            StoneAxe, IronAxe, Spear, Torch, Crossbow, Canteen, Satchel, Note, RustedRevolver, TrashBag,
        ];
    }
}
