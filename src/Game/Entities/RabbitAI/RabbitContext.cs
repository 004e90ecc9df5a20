using Emberwatch.Game.Entities.Hopping;

namespace Emberwatch.Game.Entities.RabbitAI;

/// <summary>The live rabbits.</summary>
public sealed class RabbitsStaticRegistry : StaticObjectsRegistry<RabbitContext>;

/// <summary>A harmless hopping creature that takes no notice of the player.</summary>
public sealed class RabbitContext : HopperContext
{
    protected internal override State NewIdleState() => new IdleState(this);

    protected internal override State NewPatrollingState() => new PatrollingState(this);

    protected override void OnEnable() => RabbitsStaticRegistry.Register(this);

    protected override void OnDisable() => RabbitsStaticRegistry.UnRegister(this);
}
