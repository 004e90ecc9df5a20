namespace Emberwatch.Game.Spawners;

/// <summary>The older item spawner: no limits, no parent, no throw and no event.</summary>
public sealed class PreciseSpawner : Component
{
    public List<Transform> spawnPoints = [];
    public required NumberProbabilities numberOfItemsProbabilities;
    public required ItemsProbabilities itemsProbabilities;

    /// <summary>Here, despite its name, the percentage of attempts that do make an item.</summary>
    public int skipItemSpawnProbability;

    /// <summary>Has no effect here, nor has <see cref="limitOnePointToOneItem"/>.</summary>
    public bool getNumberOfItemsFromSpawnPoints;

    public bool limitOnePointToOneItem;

    public void Spawn()
    {
        for (var left = numberOfItemsProbabilities.GetRandom(); left > 0; left--)
        {
            if (skipItemSpawnProbability < Chance.Range(1, 101)) continue;
            var (item, point) = (itemsProbabilities.GetRandom(), spawnPoints.GetRandomElement());
            if (item is null || !point.IsPresent()) continue;
            WorldItemsFactory.CreateFor(item.CreateInstance(), point.Position, point.Rotation);
        }
    }
}
