using Emberwatch.Content.Items;
using Emberwatch.Game.Spawners;
using Emberwatch.Toolkit.Inventory;
using static Emberwatch.Content.Items.ItemCatalog;

namespace Emberwatch.Content.Homestead;

/// <summary>What a chest holds: a prize that is always there, and a handful drawn from a table.</summary>
public sealed record Loot(ItemsProbabilities Prize, NumberProbabilities Count, ItemsProbabilities Handful)
{
    /// <summary>A light for the first night, and the iron for a first trap.</summary>
    public static readonly Loot Plain =
        Of(Torch, 5, 6, (Scrap, 5, 2), (TurnipSeed, 2, 2), (Turnip, 2, 2), (Sapling, 1, 1), (ItemCatalog.Log, 2, 1));

    /// <summary>Most of an iron axe.</summary>
    public static readonly Loot Ad = Of(Spear, 6, 7, (Scrap, 6, 4), (Peat, 3, 2), (RoastMeat, 2, 2), (Trap, 1, 1));

    /// <summary>A good share of the fuel for the last level.</summary>
    public static readonly Loot Best = Of(Crossbow, 10, 12, (Peat, 7, 7), (RoastMeat, 2, 3), (Scrap, 2, 3), (IronAxe, 2, 1));

    /// <summary>Worth the wait, but no faster a way to the beacon than the bog.</summary>
    public static readonly Loot Endless =
        Of(Peat, 2, 3, (ItemCatalog.Log, 4, 2), (Scrap, 3, 2), (RoastMushroom, 2, 1), (RoastMeat, 1, 1));

    private static Loot Of(ItemConfig prize, int fewest, int most, params (ItemConfig Item, float Weight, int Limit)[] handful) => new(
        Table((prize, 1, 1)),
        new NumberProbabilities
        {
            ProbabilitiesList =
            [
                .. Enumerable.Range(fewest, most - fewest + 1)
                    .Select(count => new BaseProbability<int> { Probability = 1, ProbabilityTarget = count }),
            ],
        },
        Table(handful));

    private static ItemsProbabilities Table(params (ItemConfig Item, float Weight, int Limit)[] entries) => new()
    {
        ProbabilitiesList =
        [
            .. entries.Select(entry => new BaseProbability<ItemConfig>
            {
                ProbabilityTarget = entry.Item, Probability = entry.Weight, IsNumberLimited = true, NumberLimit = entry.Limit,
            }),
        ],
    };
}
