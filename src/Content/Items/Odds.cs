using Emberwatch.Game.Spawners;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Items;

/// <summary>Short ways to write the tables that spawners draw from.</summary>
public static class Odds
{
    /// <summary>Each entry has its weight, and the most of it that one spawn may make.</summary>
    public static ItemsProbabilities Table(params (ItemConfig Item, float Weight, int Most)[] entries) => new()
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

    /// <summary>Even odds, both ends included.</summary>
    public static NumberProbabilities Between(int fewest, int most) => new()
    {
        ProbabilitiesList =
        [
            .. Enumerable.Range(fewest, most - fewest + 1)
                .Select(count => new BaseProbability<int> { Probability = 1, ProbabilityTarget = count }),
        ],
    };
}
