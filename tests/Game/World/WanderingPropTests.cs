/*
 * Checks that a wandering prop walks to its point, rests when it arrives or gives up, and then
 * sets out again.
 */
using Emberwatch.Game.World;

namespace Emberwatch.Tests.Game.World;

public sealed class WanderingPropTests : RulesTest
{
    [Theory]
    [InlineData(4, 1.8f, 2.6f)] // arrives, slowing down in the last metre
    [InlineData(99, 4, 4.1f)]   // gives up
    public void A_prop_walks_until_it_arrives_or_tires_and_then_rests(float distance, float earliest, float latest)
    {
        var body = Lump.Spawn().GetPhysicsBody!;
        var legs = Puppet();
        // The point lies 3 above the ground, yet the velocity checked below has no upward part:
        // height must not steer the walk.
        Place(new SimplePhysicsWalkAroundPoint
        {
            rigidBody = body,
            walkAroundPoint = Point(distance, y: 3),
            moveSpeed = 2,
            maxFollowOneTargetTime = 4,
            idleTime = 1,
            stoppingDistance = 0.3f,
        });
        Place(new SimpleRigidbodyWalkerAnimator { rigidBody = body, animator = legs, isMovingParameterName = "walks" });
        var start = Time.Now;
        Run(0.5f);
        Near.Equal(new(2, 0, 0), body.Velocity, 0.05f);
        RunUntil(() => !legs.GetBool("walks"));
        Assert.InRange(Time.Now - start, earliest, latest);

        // Back at the start the prop has somewhere to go again, but the rest of 1 s holds it:
        // still at 0.9 s, walking by 1.2 s.
        body.Position = Vector3.Zero;
        Run(0.9f);
        Assert.False(legs.GetBool("walks"));
        Run(0.3f);
        Assert.True(legs.GetBool("walks"));
    }
}
