using Emberwatch.Game.Spawners;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Support;

/// <summary>Tables and spawners that leave nothing to chance.</summary>
internal static class FixedLoot
{
    public static BaseProbability<T> Entry<T>(T? target) => new() { Probability = 1, ProbabilityTarget = target };

    public static NumberProbabilities Count(int count) => new() { ProbabilitiesList = [Entry(count)] };

    /// <summary>Drops that many of the item at its own place, without a parent.</summary>
    public static ItemConfigsSpawner AddTo(SceneObject owner, ItemConfig item, int count = 1) => owner.Add(new ItemConfigsSpawner
    {
        spawnPoints = [owner.Transform],
        numberOfItemsProbabilities = Count(count),
        itemsProbabilities = new ItemsProbabilities { ProbabilitiesList = [Entry(item)] },
        dontSetParent = true,
    });
}
