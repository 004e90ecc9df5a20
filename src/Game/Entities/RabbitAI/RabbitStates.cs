using Emberwatch.Game.Entities.Hopping;

namespace Emberwatch.Game.Entities.RabbitAI;

/// <summary>Sits still for a while.</summary>
public sealed class IdleState(RabbitContext context) : StandingState<RabbitContext>(context);

/// <summary>Hops all the way to a nearby point.</summary>
public sealed class PatrollingState(RabbitContext context) : WanderingState<RabbitContext>(context, Chance.InUnitDisc())
{
    public override void OnStart() => Jump();

    public override void OnFixedTick()
    {
        base.OnFixedTick();
        if (IsJumpDue) Jump();
    }
}
