/*
 * Holds the three behaviours of a hostile creature. Standing and wandering alternate until
 * TryNoticePlayer switches to the chase, and the chase falls back to standing. A hit puts the
 * creature into wandering from whichever state it is in. Decisions are made in OnTick, while
 * steering and regular hops belong to the physics step.
 */
using Emberwatch.Game.Entities.Hopping;
using Emberwatch.Game.Player;

namespace Emberwatch.Game.Entities.HostileAI;

/// <summary>Stands, with an eye out for the player.</summary>
public sealed class IdleState(HostileEnemyContext context) : StandingState<HostileEnemyContext>(context)
{
    public override void OnTick()
    {
        // Once the player is noticed the state has already changed, so the base tick must not run,
        // or it could replace the chase with wandering.
        if (!Context.TryNoticePlayer()) base.OnTick();
    }
}

/// <summary>Wanders, with an eye out for the player, and hops only in front of obstacles.</summary>
public sealed class PatrollingState(HostileEnemyContext context)
    : WanderingState<HostileEnemyContext>(context, Chance.InUnitDisc().Normalized())
{
    public override void OnTick()
    {
        if (!Context.TryNoticePlayer()) base.OnTick();
    }

    public override void OnFixedTick()
    {
        base.OnFixedTick();
        if (IsJumpDue && Context.SomethingInSight()) Jump(Context.ObstaclesJumpMultiplier);
    }
}

/// <summary>Hops after the player and bites, until he is far away or safe.</summary>
public sealed class PlayerAttackState : HoppingState<HostileEnemyContext>
{
    private float _timeSinceObstacleJump;

    /// <summary>
    /// From 0, the first regular hop is due at once, as no wait has been drawn yet, but a jump over
    /// an obstacle must first wait out ObstaclesJumpFrequency.
    /// </summary>
    public PlayerAttackState(HostileEnemyContext context, float timerValue) : base(context) =>
        TimeSinceJump = _timeSinceObstacleJump = timerValue;

    public override void OnStart() => Context.AttackingSoundRepeater.StartLoop();

    public override void OnFinish() => Context.AttackingSoundRepeater.StopLoop();

    public override void OnTick()
    {
        ToTarget = Context.Rigidbody.FlatVectorTo(Context.TargetPosition());
        // A lose distance above the notice distance keeps the chase steady: with 8 and 15, a
        // player at 12 is still chased but would not be noticed.
        if (Context.DistanceToTarget() > Context.LosePlayerDistance || PlayerNearFireInfo.StaticIsPlayerInSafeArea)
        {
            Context.SetState(new IdleState(Context));
            return;
        }

        Context.TryAttack();
        _timeSinceObstacleJump += Time.Delta;
        if (_timeSinceObstacleJump <= Context.ObstaclesJumpFrequency || !Context.SomethingInSight()) return;
        _timeSinceObstacleJump = 0;
        // Jump also restarts the regular hop timer, so the next ordinary hop is put off.
        Jump(Context.ObstaclesJumpMultiplier);
    }

    public override void OnFixedTick()
    {
        base.OnFixedTick();
        if (IsJumpDue) Jump();
    }
}
