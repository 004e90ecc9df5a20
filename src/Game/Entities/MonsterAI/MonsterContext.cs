using Emberwatch.Game.Entities.Movement;
using Emberwatch.Game.Player;

namespace Emberwatch.Game.Entities.MonsterAI;

/// <summary>The night monster: restarted at every nightfall, it wanders and hunts until its night is over.</summary>
public sealed class MonsterContext : StateMachineContext
{
    private float _lifeTime;
    private float _timeSinceAttack;

    public event Action? OnAttackEvent;

    public required AIMovement AiMovement { get; init; }

    /// <summary>The centre of its wandering.</summary>
    public required Transform DistanceMeasureCenter { get; init; }

    public float MaxLifetime { get; set; }

    /// <summary>Seconds for which it keeps one wander target.</summary>
    public Vector2 IdleWalkAroundFrequencyRange { get; set; }

    public float MaxWalkAroundDistance { get; set; }

    /// <summary>The reach of its attack.</summary>
    public float CaptureTargetDistance { get; set; }

    public float SeeTargetDistance { get; set; }
    public float DefaultMoveSpeed { get; set; }
    public float RunAwayMoveSpeed { get; set; }
    public SceneEvent OnAttackSceneEvent { get; } = new();
    public DeathInfo? PlayerDeathInfo { get; set; }

    /// <summary>The least seconds between two attacks.</summary>
    public float AttackFrequency { get; set; }

    public float AttackDamage { get; set; }
    public SoundPresetBase? AttackSound { get; set; }
    public float AttackSoundDelay { get; set; }

    /// <summary>The chance, 0 to 1, that a wander target lies <see cref="MinToPlayerDistance"/> from the player.</summary>
    public float ChanceToGoToPlayer { get; set; }

    public float MinToPlayerDistance { get; set; }
    public float NormalStoppingDistance { get; set; }

    /// <summary>How far it stays from a player who holds one of <see cref="AvoidPlayerIfHoldingItems"/>.</summary>
    public float AvoidPlayerStoppingDistance { get; set; }

    public List<ItemConfig> AvoidPlayerIfHoldingItems { get; init; } = [];

    public void ReStartLifeBehaviour()
    {
        SceneObject.SetActive(true);
        (_lifeTime, _timeSinceAttack) = (0, 0);
        AiMovement.UpdateSpeed(DefaultMoveSpeed);
        SetState(new IdleState(this));
    }

    public void Attack()
    {
        _timeSinceAttack = 0;
        PlayerHealth.Instance?.TakeBlow(AttackDamage, PlayerDeathInfo);
        SoundsPlayer.TryPlaySound(AttackSound, Transform.Position, delay: AttackSoundDelay);
        OnAttackEvent?.Invoke();
        OnAttackSceneEvent.Invoke();
    }

    public void TryAttack()
    {
        if (_timeSinceAttack >= AttackFrequency) Attack();
    }

    public float DistanceToTarget() => Vector3.Distance(AiMovement.Transform.Position, GetFollowTarget().Position);

    public Transform GetFollowTarget() => PlayerData.PlayerTransform!;

    protected override void OnUpdate()
    {
        if (GetCurrentState is EndCycleState) return;
        _lifeTime += Time.Delta;
        _timeSinceAttack += Time.Delta;
        if (_lifeTime >= MaxLifetime) SetState(new EndCycleState(this));
    }
}
