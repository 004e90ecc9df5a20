/*
 * Runs a camp from Update, which brings the group in or takes it away by the player's distance,
 * his presence in the area and the fire level. Each creature reports its death to CountDeath, and
 * later groups are smaller by that number. When the count reaches enemiesCount the camp is
 * defeated and Update does nothing more. The count lives only in this component and is not stored.
 */
using Emberwatch.Game.Fire;
using Emberwatch.Toolkit.DevTools.Triggers;

namespace Emberwatch.Game.Entities.HostileAI;

/// <summary>A camp: its group appears when the player comes near at a high enough fire level. It remembers its dead.</summary>
public sealed class EnemiesArea : Component
{
    public required Fireplace fireplace;
    public required Transform areaCenter;
    public required PlayerInAreaContainer playerInArea;
    public required Template<HostileEnemyContext> enemyTemplate;
    public List<Transform> spawnPoints = [];
    public int enemiesCount;
    public float triggerEnemiesSpawnRadius;
    /// <summary>
    /// Should exceed the spawn radius. With 20 and 30, a player at 25 changes nothing, so walking
    /// along the edge does not make the group flicker in and out.
    /// </summary>
    public float triggerEnemiesDisableRadius;
    public int minFireplaceLevel;
    public readonly SceneEvent onDefeatedAreaEvent = new();
    public readonly SceneEvent onEnemiesSpawnedEvent = new();
    public readonly SceneEvent onEnemiesDeSpawnedEvent = new();

    private readonly List<Transform> _usedSpawnPoints = [];
    private readonly List<HostileEnemyContext> _spawnedEnemies = [];
    private bool _enemiesWereSpawned;
    private bool _allEnemiesDefeated;
    private int _enemiesDefeated;

    protected override void Update()
    {
        if (_allEnemiesDefeated) return;
        if (!playerInArea.GetContainsAnything || fireplace.FireLevel < minFireplaceLevel)
        {
            RemoveGroup();
            return;
        }

        var distance = Vector3.Distance(PlayerData.PlayerTransform!.Position, areaCenter.Position);
        if (distance < triggerEnemiesSpawnRadius) SpawnGroup();
        else if (distance > triggerEnemiesDisableRadius) RemoveGroup();
    }

    protected override void OnDrawDebug()
    {
        DebugDraw.Circle(areaCenter.Position, triggerEnemiesSpawnRadius, Color.Red);
        DebugDraw.Circle(areaCenter.Position, triggerEnemiesDisableRadius, Color.Yellow);
    }

    private void SpawnGroup()
    {
        if (_enemiesWereSpawned) return;
        for (var left = enemiesCount - _enemiesDefeated; left > 0; left--)
        {
            // One creature per point, so too few points give a smaller group. With 5 creatures and
            // 3 points, 3 appear, and the other 2 can come only after this group has been removed
            // and the player returns.
            if (spawnPoints.GetRandomElement(_usedSpawnPoints) is not { } point) break;
            var enemy = enemyTemplate.Spawn(point.Position, point.Rotation);
            _usedSpawnPoints.Add(point);
            _spawnedEnemies.Add(enemy);
            enemy.OnThisDeathEvent += CountDeath;
        }

        _enemiesWereSpawned = true;
        onEnemiesSpawnedEvent.Invoke();
    }

    private void RemoveGroup()
    {
        if (!_enemiesWereSpawned) return;
        // Destroying a creature this way does not raise its death event, so removal never counts
        // as a defeat and the survivors return with the next group.
        foreach (var enemy in _spawnedEnemies) enemy.OrNone()?.SceneObject.Destroy();
        _spawnedEnemies.Clear();
        _usedSpawnPoints.Clear();
        _enemiesWereSpawned = false;
        onEnemiesDeSpawnedEvent.Invoke();
    }

    private void CountDeath(HostileEnemyContext enemy)
    {
        _spawnedEnemies.Remove(enemy);
        // The count rises only while the camp is undefeated, and the exact match lets the defeat
        // event fire once.
        if (_allEnemiesDefeated || ++_enemiesDefeated != enemiesCount) return;
        _allEnemiesDefeated = true;
        onDefeatedAreaEvent.Invoke();
    }
}
