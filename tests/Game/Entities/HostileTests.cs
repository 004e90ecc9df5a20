/*
 * Tests the biting creature from noticing the player to its own death. Most tests spawn a Hunter
 * at a chosen distance from the player, step frames, and read its state, height, speed or the
 * Heard log. A fire with fuel makes the player safe, which is how tests forbid or end a chase.
 */
using Emberwatch.Game.Entities.Hopping;
using Emberwatch.Game.Entities.HostileAI;

namespace Emberwatch.Tests.Game.Entities;

public sealed class HostileTests : HopperTest
{
    [Theory]
    [InlineData(7.9f, 0, "PlayerAttackState")]
    [InlineData(8, 0, "IdleState")]
    [InlineData(3, 1, "IdleState")]
    public void It_notices_a_player_strictly_within_its_distance_who_is_not_safe(float distance, float fuel, string state)
    {
        Fire.FuelStored = fuel;
        var biter = Hunter(distance);
        // A kinematic body neither falls nor hops, so the distance stays exact for the comparison
        // of 7.9 and 8 with the limit of 8.
        biter.Rigidbody.IsKinematic = true;
        Step(2);
        Assert.Equal(state, StateOf(biter));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_hops_up_bites_at_its_rate_and_lets_go_of_a_player_who_is_safe_or_far(bool safe)
    {
        var (biter, limbs) = (Hunter(6), Puppet("bite"));
        Place(new HostileEnemySounds { hostileContext = biter, attackSound = Sound("bite") });
        Place(new HostileEnemyAnimator
        {
            hostileContext = biter,
            animator = limbs,
            attackTriggerName = "bite",
            isMovingParameterName = "moves",
        });
        Run(0.2f);
        Assert.True(biter.Transform.Position.Y > 0.1f && limbs.GetBool("moves"));
        RunUntil(() => Health.HealthLeft < 100, withinSeconds: 3);
        // With one bite a second, 2.5 seconds add two bites to the first: 100 - 3 × 10 = 70. The
        // death info is already handed over although the player lives.
        Run(2.5f);
        Heard.Expect("♪growl ♪bite ♪bite ♪bite");
        Assert.Equal((70, biter.PlayerDeathInfo, "bite"), (Health.HealthLeft, Life.DeathInfo, limbs.Current?.Name));

        if (safe) Fire.FuelStored = 1;
        else Feet.Position = new(13, 0, 0);
        Step(2);
        Assert.Equal("IdleState", StateOf(biter));
    }

    [Fact]
    public void A_hit_breaks_the_chase_for_a_moment_and_speeds_it_up_for_a_while()
    {
        var biter = Hunter(7.9f);
        Step(3);
        Assert.Equal(2, biter.Rigidbody.FlatSpeed(), 0.2f);
        biter.HealthContainer.TakeDamage(1);
        // The chase breaks off within the damage call itself, before another frame runs.
        Assert.Equal("PatrollingState", StateOf(biter));
        Run(0.3f);
        // The second growl shows that the chase was entered anew after the hit.
        Heard.Expect("♪growl ♪growl");
        Assert.Equal(6, biter.Rigidbody.FlatSpeed(), 0.2f);
        Run(0.8f);
        // 0.3 + 0.8 = 1.1 seconds have passed, more than the one-second boost, so the speed is
        // back from 6 to 2.
        Assert.Equal(2, biter.GetCurrentSpeed);
    }

    [Theory]
    [InlineData(false, false, 0, 0.05f)]
    [InlineData(false, true, 1.5f, 99)]
    [InlineData(true, false, 0.1f, 0.4f)]
    [InlineData(true, true, 1.5f, 99)]
    public void Only_an_obstacle_in_sight_calls_for_a_high_jump(bool chasing, bool obstacle, float lowest, float highest)
    {
        var biter = chasing ? Hunter(6) : At(Biter(), 6);
        (biter.StandTimeRange, biter.BaseMovementSpeed) = (Vector2.Zero, 0);
        // The box is there in every case, its near face 0.9 from the creature and so inside the
        // sight range of 1. Only the mask set below decides whether it counts as an obstacle.
        Props.Box(new(0, 0, 7), new(1, 1, 0.2f)).SceneObject.Layer = 3;
        if (obstacle) biter.ObstaclesSightMask = LayerMask.Of(3);
        var peak = 0f;
        for (var frame = 0; frame < 75; frame++)
        {
            Step();
            peak = MathF.Max(peak, biter.Transform.Position.Y);
        }

        Assert.InRange(peak, lowest, highest);
    }

    [Fact]
    public void A_death_drops_first_then_tells_everyone_and_ends_with_the_frame()
    {
        var biter = At(Biter(), 20);
        // Reading the lying items inside the handler shows that the loot is dropped before the
        // event is raised.
        biter.OnDeathEvent += () => Heard.Add($"dropped-{LyingIds}");
        biter.OnThisDeathEvent += dead => Heard.Add($"{dead == biter}");
        biter.OnDestroyEvent += Note("gone");
        Step();
        biter.HealthContainer.ForceKill();
        Heard.Expect("dropped-wood True");
        // The creature is destroyed only in this frame; the wood outlives it and the registry ends
        // up empty.
        Step();
        Heard.Expect("gone");
        Assert.Equal(("wood", 0), (LyingIds, EnemiesRegistry.StoredCount));
    }

    private HostileEnemyContext Hunter(float distance)
    {
        var biter = At(Biter(), distance);
        biter.NoticePlayerDistance = 8;
        return biter;
    }
}
