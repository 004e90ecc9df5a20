/*
 * Checks a single rabbit's flight after a hit, and a manager that keeps a set number of rabbits
 * around an origin. The first test follows one rabbit through time by its state and speed; the
 * second disturbs a filled warren and looks at what is left after a second.
 */
using Emberwatch.Game.Entities.Hopping;
using Emberwatch.Game.Entities.RabbitAI;

namespace Emberwatch.Tests.Game.Entities;

public sealed class RabbitTests : HopperTest
{
    [Fact]
    public void A_hit_rabbit_hops_off_at_once_facing_its_way_slows_down_and_sits_again()
    {
        var (rabbit, model) = (At(Rabbit, 1), Point());
        Place(new RabbitModelRotator { body = rabbit.Rigidbody, modelTransform = model });
        Run(1);
        Assert.Equal(("IdleState", 2), (StateOf(rabbit), rabbit.GetCurrentSpeed));

        rabbit.HealthContainer.TakeDamage(1);
        // No frame has run since the hit, so the upward push must come from the damage call
        // itself.
        Assert.Equal(2, rabbit.Rigidbody.Velocity.Y, 0.1f);
        Run(0.2f);
        Near.Equal(model.Forward * 6, rabbit.Rigidbody.Velocity with { Y = 0 }, 0.2f);
        Run(1.2f);
        Assert.Equal(2, rabbit.Rigidbody.FlatSpeed(), 0.2f);
        Run(1.7f);
        Assert.Equal("IdleState", StateOf(rabbit));
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(4, 3)]
    [InlineData(0, 3)]
    public void The_warren_fills_within_its_budget_and_replaces_the_dead_and_the_strays(int count, int perFrame)
    {
        var origin = Point(30);
        Place(new WorldRabbitsManager
        {
            rabbitsCount = count,
            spawnOrigin = origin,
            maxToSpawnOriginDistance = 10,
            spawnRadiusRange = new(4, 6),
            maxActionsPerFrame = perFrame,
            rabbitTemplate = Rabbit,
        });
        Step();
        // One frame may add only perFrame rabbits: 4 wanted at 3 per frame gives 3 now and the
        // fourth later.
        Assert.Equal(Math.Min(count, perFrame), RabbitsStaticRegistry.StoredCount);
        Run(1);
        // Take(1) rather than an index keeps the row with no rabbits from throwing.
        foreach (var dead in Stage.FindAll<RabbitContext>().Take(1)) dead.HealthContainer.ForceKill();
        // This stray starts well over 10 away from the origin, so it must be removed, even when
        // the wanted count is 0.
        At(Rabbit, 0);
        Run(1);

        var rabbits = Stage.FindAll<RabbitContext>();
        Assert.Equal((count, count > 0 ? "wood" : ""), (rabbits.Count, LyingIds));
        Assert.All(rabbits, rabbit => Assert.InRange(Vector3.Distance(rabbit.Transform.Position, origin.Position), 3.5f, 6.5f));
    }
}
