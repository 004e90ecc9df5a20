using Emberwatch.Game.Spawners;
using Emberwatch.Game.Weapons;

namespace Emberwatch.Game.Entities.Hopping;

/// <summary>A small creature that stands, hops about, bolts when it is hit, and drops things when it dies.</summary>
public abstract class HopperContext : StateMachineContext
{
    private const float Never = float.MaxValue / 2;

    private float _timeSinceBeingHit = Never;

    public required PhysicsBody Rigidbody { get; init; }
    public required HealthContainer HealthContainer { get; init; }

    /// <summary>Must place its items at once and without a parent, or they go with the creature.</summary>
    public required ItemConfigsSpawner OnDropItemsSpawner { get; init; }

    public float BaseMovementSpeed { get; set; }
    public float StoppingDistance { get; set; }

    /// <summary>The upward impulse of one hop.</summary>
    public float JumpForce { get; set; }

    public Vector2 WalkAroundRadiusRange { get; set; }
    public Vector2 StandTimeRange { get; set; }

    /// <summary>Seconds between two hops.</summary>
    public Vector2 JumpFrequencyRange { get; set; }

    public float AfterHitSpeedUpDuration { get; set; }
    public float SpeedMultiplierAfterHit { get; set; }

    /// <summary>Seconds after which it gives up on a wander target.</summary>
    public float MaxFollowOneTargetTime { get; set; }

    public bool HitEffectsActive => _timeSinceBeingHit < AfterHitSpeedUpDuration;
    public float GetCurrentSpeed => HitEffectsActive ? BaseMovementSpeed * SpeedMultiplierAfterHit : BaseMovementSpeed;

    protected internal abstract State NewIdleState();

    protected internal abstract State NewPatrollingState();

    protected override void Start()
    {
        HealthContainer.OnUnAlive += Die;
        HealthContainer.OnDamageTaken += Bolt;
        SetState(NewIdleState());
    }

    protected override void OnUpdate()
    {
        if (HitEffectsActive) _timeSinceBeingHit += Time.Delta;
    }

    /// <summary>After the drops, before the object is destroyed.</summary>
    protected virtual void AnnounceDeath() { }

    private void Bolt()
    {
        _timeSinceBeingHit = 0;
        SetState(NewPatrollingState());
    }

    private void Die()
    {
        OnDropItemsSpawner.Spawn();
        AnnounceDeath();
        SceneObject.Destroy();
    }
}
