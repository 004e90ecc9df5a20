using Emberwatch.Game.Entities.Hopping;
using Emberwatch.Game.Player;

namespace Emberwatch.Game.Entities.HostileAI;

/// <summary>The live hostile creatures that the world's population counts and thins out.</summary>
public sealed class EnemiesRegistry : StaticObjectsRegistry<HostileEnemyContext>;

/// <summary>A hopping creature that chases and bites a player who comes near outside the safe area.</summary>
public sealed class HostileEnemyContext : HopperContext
{
    private float _timeSinceAttack = float.MaxValue;
    private float? _toTargetDistance;

    public event Action? OnAttackEvent;

    /// <summary>Raised however the creature ends, not only by death.</summary>
    public event Action? OnDestroyEvent;

    public event Action? OnDeathEvent;
    public event Action<HostileEnemyContext>? OnThisDeathEvent;

    public bool DoNotAddToRegistry { get; init; }

    /// <summary>Runs while the creature chases.</summary>
    public required SoundRepeater AttackingSoundRepeater { get; init; }

    public float NoticePlayerDistance { get; set; }
    public float LosePlayerDistance { get; set; }

    /// <summary>The least seconds between two bites.</summary>
    public float AttackFrequency { get; set; }

    public float AttackRange { get; set; }
    public float Damage { get; set; }
    public DeathInfo? PlayerDeathInfo { get; set; }

    /// <summary>Looks for obstacles along its forward direction.</summary>
    public required Transform SightOrigin { get; init; }

    public float SightRange { get; set; }
    public LayerMask ObstaclesSightMask { get; set; }

    /// <summary>The least seconds between two jumps over an obstacle in a chase.</summary>
    public float ObstaclesJumpFrequency { get; set; }

    public float ObstaclesJumpMultiplier { get; set; }

    /// <summary>Measured at most once between two of the creature's frame updates.</summary>
    public float DistanceToTarget() => _toTargetDistance ??= Vector3.Distance(Transform.Position, TargetPosition());

    public Vector3 TargetPosition() => PlayerData.PlayerTransform!.Position;

    public bool SomethingInSight() =>
        PhysicsWorld.Raycast(new Ray(SightOrigin.Position, SightOrigin.Forward), out _, SightRange, ObstaclesSightMask);

    public void TryAttack()
    {
        if (_timeSinceAttack >= AttackFrequency && DistanceToTarget() <= AttackRange) Attack();
    }

    public void Attack()
    {
        _timeSinceAttack = 0;
        PlayerHealth.Instance?.TakeBlow(Damage, PlayerDeathInfo);
        OnAttackEvent?.Invoke();
    }

    internal bool TryNoticePlayer()
    {
        if (DistanceToTarget() >= NoticePlayerDistance || PlayerNearFireInfo.StaticIsPlayerInSafeArea) return false;
        SetState(new PlayerAttackState(this, 0));
        return true;
    }

    protected internal override State NewIdleState() => new IdleState(this);

    protected internal override State NewPatrollingState() => new PatrollingState(this);

    protected override void OnUpdate()
    {
        _toTargetDistance = null;
        _timeSinceAttack += Time.Delta;
        base.OnUpdate();
    }

    protected override void AnnounceDeath()
    {
        OnDeathEvent?.Invoke();
        OnThisDeathEvent?.Invoke(this);
    }

    protected override void OnEnable()
    {
        if (!DoNotAddToRegistry) EnemiesRegistry.Register(this);
    }

    protected override void OnDisable() => EnemiesRegistry.UnRegister(this);

    protected override void OnDestroy() => OnDestroyEvent?.Invoke();
}
