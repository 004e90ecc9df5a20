/*
 * Tests a walker that carries out GoTo orders over a navigation mesh made of two banks, with or
 * without a link between them. Each test places the walker on the west bank, gives orders and runs
 * frames until arrival. Its jump events and arrival callbacks write to one list, so both their
 * number and their order can be checked.
 */
using Emberwatch.Game.Entities.Movement;
using Emberwatch.Tests.Engine.Navigation;

namespace Emberwatch.Tests.Game.Entities.Movement;

public sealed class AIMovementTests : NavigationTest
{
    private static readonly Vector3 Nearby = new(-10, 0, 6);

    private readonly List<string> _reports = [];
    private readonly AIMovement _walker;

    public AIMovementTests()
    {
        Banks();
        _walker = Spawn(root => root.Add(
            new AIMovement { navigationAgent = root.Add(new NavAgent { Speed = 6 }), jumpTime = 0.6f, jumpHeight = 2 }), West);
        _walker.OnJumpStartedEvent += () => _reports.Add("up");
        _walker.OnJumpEndedEvent += () => _reports.Add("down");
    }

    private Vector3 Position => _walker.Transform.Position;

    [Fact]
    public void Only_the_latest_order_is_reported_and_its_callback_may_give_the_next()
    {
        _walker.GoTo(new(-15, 0, 0), () => _reports.Add("replaced"));
        // The second order comes before any frame has run and must silence the first one's
        // callback.
        _walker.GoTo(Nearby, () =>
        {
            Assert.True(_walker.GetPathCompleted);
            Near.Equal(Nearby, Position);
            // An order given from inside the callback must survive the end of the arrival handling
            // that called it.
            _walker.GoTo(West, () => _reports.Add("back"));
        });
        Run(0.5f);
        Assert.True(_walker.IsMoving);
        Run(8);
        // Neither "replaced" nor a second "back" may show up, so each order reports at most once.
        Assert.Equal(["back"], _reports);
        Assert.False(_walker.IsMoving);
    }

    [Fact]
    public void A_creature_that_switches_off_on_arrival_reports_on_every_cycle()
    {
        for (var night = 0; night < 3; night++)
        {
            // The position is set while the object is off from the second round on, so the walker
            // wakes at the start and not where it last arrived.
            _walker.Transform.Position = West;
            _walker.SceneObject.SetActive(true);
            // The callback switches off the very object that is reporting; the next round fails if
            // that leaves the walker stuck.
            _walker.GoTo(Nearby, () => _walker.SceneObject.SetActive(false));
            RunUntil(() => !_walker.SceneObject.IsActive);
            Near.Equal(Nearby, Position);
        }
    }

    /// <summary>
    /// With a jump time of 0 the crossing has no arc, so the peak is 0, but both jump events are
    /// still raised.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 2)]
    [InlineData(0, 0)]
    public void It_leaps_a_link_once_while_being_sent_on_every_frame(float jumpTime, float peak)
    {
        Assert.False(_walker.CanReachPoint(East));
        LinkTheBanks();
        _walker.jumpTime = jumpTime;
        var highest = 0f;
        RunUntil(() =>
        {
            Assert.True(_walker.CanReachPoint(East));
            // Ordering again in every frame, even in mid-air, must not restart the leap: a restart
            // would add a second "up".
            _walker.GoTo(East);
            highest = MathF.Max(highest, Position.Y);
            return _walker.ReachedDestination();
        });
        Assert.Equal(["up", "down"], _reports);
        Assert.Equal(peak, highest, 0.05f);
        Near.Equal(East, Position, 0.01f);
    }

    [Fact]
    public void A_leap_cut_short_does_not_prevent_the_next()
    {
        LinkTheBanks();
        _walker.GoTo(East);
        // Above height 1 the walker is in the middle of a leap that peaks at 2.
        RunUntil(() => Position.Y > 1);
        _walker.SceneObject.SetActive(false);
        _walker.Transform.Position = West;
        _walker.SceneObject.SetActive(true);
        _walker.GoTo(East);
        RunUntil(() => _walker.GetPathCompleted);
        // The broken leap has no "down", and the second one runs in full.
        Assert.Equal(["up", "up", "down"], _reports);
    }

    [Fact]
    public void A_lost_creature_returns_to_the_mesh_and_goes_as_near_as_it_can_to_a_far_place()
    {
        var faraway = new Vector3(-10, 0, 500);
        // With no mesh within 20 of the point, the point itself comes back unchanged.
        Assert.Equal(faraway, _walker.GetClosestNavigationMeshPoint(faraway, 20));
        _walker.Transform.Position = new(-45, 5, 0);
        _walker.GoTo(faraway);
        // GoTo puts a walker that is off the mesh onto its nearest edge at once, before any frame
        // runs.
        Near.Equal(new(-19.5f, 0, 0), Position, 0.1f);
        // The target at z 500 cannot be reached; stopping at the closest point of the mesh, z
        // 19.5, counts as a completed path.
        RunUntil(() => _walker.GetPathCompleted);
        Near.Equal(new(-10, 0, 19.5f), Position, 0.1f);
    }

    [Fact]
    public void A_disabled_agent_neither_walks_nor_arrives()
    {
        _walker.SetNavigationAgentEnabled(false);
        // An order to a disabled agent must be accepted without an exception and without movement.
        _walker.GoTo(Nearby);
        Run(3);
        Assert.False(_walker.GetPathCompleted);
        Near.Equal(West, Position);
    }
}
