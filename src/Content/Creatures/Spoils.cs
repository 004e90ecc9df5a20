using Emberwatch.Content.Items;
using Emberwatch.Game.Spawners;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Creatures;

/// <summary>What creatures and their camps leave behind.</summary>
internal static class Spoils
{
    public static readonly ItemsProbabilities Rabbit = Table((ItemCatalog.RawMeat, 1, 1));
    public static readonly ItemsProbabilities Mireling = Table((ItemCatalog.Scrap, 60, 2), (ItemCatalog.RawMeat, 40, 1));

    public static readonly ItemsProbabilities Camp =
        Table((ItemCatalog.Peat, 50, 5), (ItemCatalog.Scrap, 35, 3), (ItemCatalog.Trap, 15, 1));

    private static ItemsProbabilities Table(params (ItemConfig Item, float Weight, int Most)[] entries) => new()
    {
        ProbabilitiesList =
        [
            .. entries.Select(entry => new BaseProbability<ItemConfig>
            {
                ProbabilityTarget = entry.Item,
                Probability = entry.Weight,
                IsNumberLimited = true,
                NumberLimit = entry.Most,
            }),
        ],
    };
}
