/*
 * Checks how an agent moves over a baked mesh: its pace, its turning, and what it does when the
 * world or its own position changes on the way. The base class has already placed a surface, so a
 * test adds the ground, places an agent, sets a destination and lets frames pass with Run or
 * RunUntil. Most trips go from West to East, 20 m along the x axis, which keeps the expected
 * numbers simple.
 */
namespace Emberwatch.Tests.Engine.Navigation;

public sealed class NavAgentTests : NavigationTest
{
    [Theory]
    [InlineData(1 / 144f, true)]
    [InlineData(1 / 30f, true)]
    [InlineData(1 / 4f, false)]
    public void It_crosses_a_hilly_wood_on_the_ground_and_clear_of_every_trunk(float frameTime, bool asksEveryFrame)
    {
        FrameTime = frameTime;
        // A fixed seed gives the same wood and trips for each frame time.
        var random = new Random(5);
        Terrain(Hills);
        var trunks = Enumerable.Range(0, 120).Select(_ => Somewhere()).ToList();
        foreach (var trunk in trunks) Trunk(trunk);
        var agent = Place(new NavAgent { Speed = 5 }, Somewhere());

        for (var trip = 0; trip < 15; trip++)
        {
            var target = Somewhere();
            agent.SetDestination(target);
            RunUntil(() =>
            {
                // Asking again for the same target each frame must not hold the agent up.
                if (asksEveryFrame) agent.SetDestination(target);
                var (remaining, at) = (agent.RemainingDistance, agent.Transform.Position);
                Assert.Equal(Hills(at.X, at.Z), at.Y, 0.08f);
                // Measured flat, from centre to centre: 0.3 of it is the trunk, which leaves 0.35
                // for the agent.
                Assert.DoesNotContain(trunks, trunk => (trunk - at).WithY(0).Length() < 0.65f);
                // Allows 3 s and an average of 3.5 m/s in a straight line, below the speed of 5,
                // to leave room for detours.
                return remaining == 0;
            }, withinSeconds: 3 + Vector3.Distance(target, agent.Transform.Position) / 3.5f);
            // The tolerance is wide because a random target may lie in or against a trunk.
            Near.Equal(target, agent.Transform.Position, 1.8f);
        }

        Vector3 Somewhere()
        {
            var (x, z) = (random.NextSingle() * 54 - 27, random.NextSingle() * 54 - 27);
            return new Vector3(x, Hills(x, z), z);
        }
    }

    [Fact]
    public void It_gathers_pace_turns_and_stops_short_as_set()
    {
        Ground();
        var agent = Place(
            new NavAgent { Speed = 4, Acceleration = 4, AngularSpeed = 90, StoppingDistance = 3, BaseOffset = 1 }, West);
        agent.SetDestination(East);
        Run(0.5f);
        // Half a second at 4 m/s² gives 2 m/s, and at 90 degrees a second a turn of 45 of the 90
        // towards east.
        Near.Equal(new(2, 0, 0), agent.Velocity, 0.1f);
        Assert.Equal(45, agent.Transform.EulerAngles.Y, 3f);
        Run(1);
        Near.Equal(new(4, 0, 0), agent.Velocity, 0.01f);

        agent.IsStopped = true;
        // Braking from 4 m/s at 4 m/s² takes 1 s.
        Run(1.1f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        agent.IsStopped = false;
        Run(6);
        // Stops 3 m short of x = 10, held 1 m above the ground by its offset.
        Near.Equal(new(7, 1, 0), agent.Transform.Position, 0.01f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData(true, 10, 0)]
    [InlineData(false, 5, 15)]
    public void Moved_by_its_transform_it_goes_on_from_there(bool staysActive, float endX, float endZ)
    {
        Ground();
        var agent = Place(new NavAgent(), West);
        agent.SetDestination(East);
        Run(1);
        // An agent left active keeps its destination after the jump and walks on to East; one
        // switched off and on forgets it and stays.
        agent.SceneObject.SetActive(staysActive);
        agent.Transform.Position = new(5, 1, 15);
        agent.SceneObject.SetActive(true);
        Step();
        // Put down 1 m too high, it is back on the ground after one frame.
        Near.Equal(new(5, 0, 15), agent.Transform.Position, 0.1f);
        Run(7);
        Near.Equal(new(endX, 0, endZ), agent.Transform.Position, 0.01f);
    }

    [Fact]
    public void It_waits_at_a_hedge_that_springs_up_and_goes_on_when_that_is_gone()
    {
        Ground();
        var agent = Place(new NavAgent(), West);
        agent.SetDestination(East);
        Run(1);
        // The hedge spans the full 40 m of ground, so there is no way round.
        var hedge = Box(default, new(1, 5, 40)).Add(new NavObstacle());
        Run(8);
        Assert.InRange(agent.Transform.Position.X, -1.6f, -0.9f);
        hedge.SceneObject.SetActive(false);
        // No new destination is set: the agent must have kept the old one while waiting.
        Run(5);
        Near.Equal(East, agent.Transform.Position, 0.01f);
    }

    [Theory]
    [InlineData(NavAvoidance.HighQuality, 0.8f, 2)]
    [InlineData(NavAvoidance.None, 0, 0.1f)]
    public void Avoidance_takes_it_round_another_agent(NavAvoidance avoidance, float least, float most)
    {
        Ground();
        Place(new NavAgent());
        var agent = Place(new NavAgent { Avoidance = avoidance }, West);
        agent.SetDestination(East);
        var closest = float.MaxValue;
        RunUntil(() =>
        {
            // The other agent stands at the origin, so the length of the position is the distance
            // between them. Without avoidance the agent walks straight through.
            closest = MathF.Min(closest, agent.Transform.Position.Length());
            return agent.RemainingDistance == 0;
        });
        Assert.InRange(closest, least, most);
    }
}
