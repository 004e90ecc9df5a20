namespace Emberwatch.Game.Entities.HostileAI;

/// <summary>The enabled points at which the world's population may appear.</summary>
public sealed class EnemyPointsRegistry : StaticObjectsRegistry<EnemyPoint>;

/// <summary>A place that holds one hostile creature at a time.</summary>
public sealed class EnemyPoint : Component
{
    public required Template<HostileEnemyContext> enemyTemplate;

    /// <summary>A point nearer than this to the world origin takes no part.</summary>
    public float minDistanceToCenterRequired;

    public Vector3 spawnPositionOffset;

    /// <summary>Stays empty for good once a creature of its own has been killed.</summary>
    public bool onlyOneEnemyPerLifetime;

    private bool _limitReached;
    private HostileEnemyContext? _spawnedEnemy;

    public bool HasSpawned => _spawnedEnemy is not null;

    public void Spawn()
    {
        if (HasSpawned || (onlyOneEnemyPerLifetime && _limitReached)) return;
        _spawnedEnemy = enemyTemplate.Spawn(Transform.Position + spawnPositionOffset, Rotations.Yaw(Chance.Range(0, 360)));
        _spawnedEnemy.OnDestroyEvent += () => _spawnedEnemy = null;
        _spawnedEnemy.OnDeathEvent += () => _limitReached = true;
    }

    public void Despawn() => _spawnedEnemy?.SceneObject.Destroy();

    protected override void OnEnable()
    {
        if (Transform.Position.Length() >= minDistanceToCenterRequired) EnemyPointsRegistry.Register(this);
    }

    protected override void OnDisable() => EnemyPointsRegistry.UnRegister(this);
}
