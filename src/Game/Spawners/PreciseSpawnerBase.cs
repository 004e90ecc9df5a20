namespace Emberwatch.Game.Spawners;

/// <summary>Draws how many things to make, then each thing from a table with limits, then a point for it.</summary>
public abstract class PreciseSpawnerBase<T> : Spawner where T : class
{
    public List<Transform> spawnPoints = [];
    public NumberProbabilities? numberOfItemsProbabilities;
    public bool getNumberOfItemsFromSpawnPoints;
    public bool clampNumberOfItems;
    public Vector2Int clampRange;
    public required BaseProbabilities<T> itemsProbabilities;

    /// <summary>Spreads the attempts over frames, in groups of <see cref="maxSpawnPerFrame"/>.</summary>
    public bool optimizedSpawning;

    public int maxSpawnPerFrame;

    /// <summary>Waits the two delays, in seconds, instead of one frame between groups.</summary>
    public bool useCustomOptimizedTimings;

    public float customBetweenSpawnDelay;
    public float customBeforeSpawnDelay;

    /// <summary>The percentage of attempts that make nothing.</summary>
    public int skipItemSpawnProbability;

    /// <summary>Uses no point twice until every point has been used.</summary>
    public bool limitOnePointToOneItem;

    public bool debugLog;

    private readonly HashSet<Transform> _usedSpawnPoints = [];
    private readonly List<T?> _usedItems = [];

    public override void Spawn()
    {
        _usedSpawnPoints.Clear();
        _usedItems.Clear();
        var count = getNumberOfItemsFromSpawnPoints ? spawnPoints.Count : numberOfItemsProbabilities?.GetRandom() ?? 0;
        if (clampNumberOfItems) count = count.Clamp(clampRange.X, clampRange.Y);

        if (optimizedSpawning)
        {
            StartRoutine(SpawnItemsOptimized(count));
            return;
        }

        for (var i = 0; i < count; i++) TrySpawnSingleItem();
        LogTotal(count);
    }

    /// <summary>Makes a point of every transform under this object, its own included.</summary>
    public void SetPointsFromChildren() => spawnPoints = [.. SceneObject.Tree().Select(member => member.Transform)];

    protected abstract void InstantiateTargetAtPoint(T target, Transform point);

    private IEnumerator<Wait> SpawnItemsOptimized(int count)
    {
        if (count > 0 && useCustomOptimizedTimings) yield return Wait.Seconds(customBeforeSpawnDelay);
        for (var attempt = 1; attempt <= count; attempt++)
        {
            TrySpawnSingleItem();
            if (attempt % Math.Max(maxSpawnPerFrame, 1) != 0) continue;
            yield return useCustomOptimizedTimings ? Wait.Seconds(customBetweenSpawnDelay) : Wait.NextFrame;
        }

        LogTotal(count);
    }

    private void TrySpawnSingleItem()
    {
        var roll = Chance.Range(1, 101);
        if (skipItemSpawnProbability >= roll) return;
        SpawnSingleItem();
        if (debugLog) Log.Info($"Random: {roll} / {skipItemSpawnProbability} || SpawnSingleItem - {SceneObject.Name}", this);
    }

    private void SpawnSingleItem()
    {
        var target = itemsProbabilities.GetRandom(_usedItems);
        _usedItems.Add(target);
        var point = limitOnePointToOneItem && _usedSpawnPoints.Count < spawnPoints.Count
            ? spawnPoints.GetRandomElement(_usedSpawnPoints)
            : spawnPoints.GetRandomElement();
        if (!point.IsPresent()) return;

        _usedSpawnPoints.Add(point);
        if (target is null) return;
        InstantiateTargetAtPoint(target, point);
        OnSpawnedAnyItem();
    }

    private void LogTotal(int count)
    {
        if (debugLog) Log.Info($"{SceneObject.Name} Spawned {_usedItems.Count} out of {count}", this);
    }
}
