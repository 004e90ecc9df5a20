using Emberwatch.Content.Items;
using Emberwatch.Game.Spawners;
using Emberwatch.Toolkit.Inventory;
using static Emberwatch.Content.Items.ItemCatalog;
using static Emberwatch.Content.Items.Odds;

namespace Emberwatch.Content.Homestead;

/// <summary>What a chest holds: a prize that is always there, and a handful drawn from a table.</summary>
public sealed record Loot(ItemConfig Prize, NumberProbabilities Count, ItemsProbabilities Handful)
{
    /// <summary>A light for the first night, and the iron for a first trap.</summary>
    public static readonly Loot Plain =
        new(Torch, Between(5, 6), Table((Scrap, 8, 2), (TurnipSeed, 2, 1), (Turnip, 2, 2), (ItemCatalog.Log, 2, 1)));

    /// <summary>The iron for an axe, or most of it.</summary>
    public static readonly Loot Ad =
        new(Spear, Between(6, 7), Table((Scrap, 8, 4), (Peat, 3, 2), (RoastMeat, 2, 1), (Trap, 1, 1)));

    /// <summary>A good share of the fuel for the last level.</summary>
    public static readonly Loot Best =
        new(Crossbow, Between(10, 11), Table((Peat, 7, 6), (RoastMeat, 2, 3), (Scrap, 1, 2), (IronAxe, 3, 1)));

    /// <summary>Worth the wait, as often as one likes.</summary>
    public static readonly Loot Endless =
        new(Peat, Between(2, 3), Table((ItemCatalog.Log, 4, 2), (Scrap, 3, 2), (RoastMushroom, 2, 1), (RoastMeat, 1, 1)));
}
