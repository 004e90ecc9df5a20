namespace Emberwatch.Game.Spawners;

/// <summary>Sets off a list of spawners, at once or one after another.</summary>
public sealed class SpawnersActivator : Component
{
    public List<Spawner> spawners = [];
    public bool spawnOnStart;

    /// <summary>Waits <see cref="delayBetweenSpawners"/> seconds before each spawner, the first included.</summary>
    public bool optimizeActivation;

    public float delayBetweenSpawners;

    public void SpawnAll()
    {
        if (optimizeActivation) StartRoutine(SpawnInTurn());
        else spawners.ForEach(spawner => spawner.OrNone()?.Spawn());
    }

    protected override void Start()
    {
        if (spawnOnStart) SpawnAll();
    }

    private IEnumerator<Wait> SpawnInTurn()
    {
        foreach (var spawner in spawners)
        {
            yield return Wait.Seconds(delayBetweenSpawners);
            spawner.OrNone()?.Spawn();
        }
    }
}
