/*
 * Keeps the drop tables as static fields built once through Odds.Table, so whatever is handed one,
 * as Wildlife hands Rabbit to each rabbit's drops, gets the same shared table.
 */
using Emberwatch.Content.Items;
using Emberwatch.Game.Spawners;
using static Emberwatch.Content.Items.Odds;

namespace Emberwatch.Content.Creatures;

/// <summary>What creatures and their camps leave behind.</summary>
internal static class Spoils
{
    public static readonly ItemsProbabilities Rabbit = Table((ItemCatalog.RawMeat, 1, 1));
    public static readonly ItemsProbabilities Mireling = Table((ItemCatalog.Scrap, 75, 2), (ItemCatalog.RawMeat, 25, 1));

    public static readonly ItemsProbabilities Camp =
        Table((ItemCatalog.Peat, 50, 5), (ItemCatalog.Scrap, 35, 3), (ItemCatalog.Trap, 15, 1));
}
