/*
 * Checks the paths found over a baked mesh and how the mesh keeps up as obstacles, links and doors
 * change. The base class places the surface; a test adds colliders, calls Find, and reads the
 * status it returns and the corners it leaves in the shared Path, which the next search
 * overwrites. The tests of a mended mesh take all paths between a set of places, switch the
 * surface off and on to bake it afresh, and require the same paths again.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Tests.Engine.Navigation;

public sealed class NavMeshTests : NavigationTest
{
    [Fact]
    public void A_path_over_open_hills_is_one_straight_leg()
    {
        Terrain(Hills);
        Assert.Equal(NavPathStatus.Complete, Find(new(-27, Hills(-27, -21), -21), new(26, Hills(26, 13), 13)));
        // Just the start and the end, so the triangles crossed add no corners.
        Assert.Equal(2, Path.Corners.Count);
    }

    [Theory]
    [InlineData(0.3f, 20, 20.1f)]   // a step
    [InlineData(0.8f, 22.5f, 24.5f)]
    [InlineData(3, 22.5f, 24.5f)]
    public void A_wall_is_stepped_over_or_closely_rounded(float height, float shortest, float longest)
    {
        Ground();
        Box(new(0, height / 2, 0), new(0.1f, height, 10));
        Assert.Equal(NavPathStatus.Complete, Find(West, East));
        // The wall reaches 5 m to either side, so the shortest way round is 2 x √(10² + 5²) = 22.4
        // m, and a little more for the agent's width. A wall of 0.3 m is walked over, at barely
        // more than the straight 20 m.
        Assert.InRange(Path.Length, shortest - 0.01f, longest);
    }

    [Theory]
    [InlineData(35, NavPathStatus.Complete)]
    [InlineData(55, NavPathStatus.Partial)]
    public void Only_gentle_slopes_are_climbed(float degrees, NavPathStatus expected)
    {
        var rise = MathF.Tan(float.DegreesToRadians(degrees));
        // Flat, then a ramp from x = 0 to 4, then flat again. Terrain takes heights at every
        // second metre, so both bends fall on its vertices and the ramp keeps its exact angle. The
        // goal is at the upper level, 4 x tan 35° = 2.8 m up in the gentle case.
        Terrain((x, _) => Math.Clamp(x, 0, 4) * rise);
        Assert.Equal(expected, Find(West, East.WithY(4 * rise)));
    }

    [Theory]
    [InlineData(2.5f, NavPathStatus.Complete)]
    [InlineData(1.2f, NavPathStatus.Partial)]
    public void A_roof_is_passed_under_when_it_is_high_enough(float ceiling, NavPathStatus expected)
    {
        Ground();
        // The box is 1 m thick, so its underside is at the ceiling height and its top 1 m above
        // that. It covers the ground from edge to edge in z, leaving no way round.
        Box(new(0, ceiling + 0.5f, 0), new(8, 1, 40));
        Assert.Equal(expected, Find(West, East));
        // The top of the roof is out of reach at both heights, so the search must not take the
        // ground below it for the goal.
        Assert.Equal(NavPathStatus.Partial, Find(West, new(0, ceiling + 1, 0)));
    }

    [Theory]
    [InlineData(0.65f, 0, 0)]       // leaning on a trunk
    [InlineData(0.65f, 1.5f, 0)]    // and jumping
    [InlineData(0, 0, 0.7f)]        // squeezed between two
    [InlineData(8, 1, 8)]           // on a boulder
    public void Someone_beside_or_above_the_mesh_can_be_reached(float x, float y, float z)
    {
        Ground();
        Trunk(default);
        Trunk(new(0, 0, 1.4f));
        Box(new(8, 0.5f, 8), new(1.8f, 1, 1.8f));
        // None of these goals is a place where an agent could stand, so the search must settle for
        // mesh near them and still call the path complete.
        Assert.Equal(NavPathStatus.Complete, Find(West, new(x, y, z)));
    }

    [Fact]
    public void A_gap_gives_a_partial_path_to_its_edge_unless_a_link_spans_it()
    {
        Banks();
        Assert.Equal(NavPathStatus.Partial, Find(West, East));
        // The bank ends at x = -2, and the mesh keeps half a metre back from it.
        Near.Equal(new(-2.5f, 0, 0), Path.Corners[^1].Position, 0.1f);

        var link = LinkTheBanks();
        Assert.Equal(NavPathStatus.Complete, Find(East, West));
        // The search runs from East to West, against the direction in which the link was made, so
        // the link is entered at its To end.
        Near.Equal(link.To, Assert.Single(Path.Corners, corner => corner.StartsLink).Position);

        link.Enabled = false;
        Assert.Equal(NavPathStatus.Partial, Find(West, East));
        // Nothing walkable is near a start 30 m up. That is Invalid rather than Partial, and the
        // corners of the search before must be cleared.
        Assert.Equal(NavPathStatus.Invalid, Find(new(0, 30, 0), East));
        Assert.Empty(Path.Corners);
    }

    [Fact]
    public void Overlapping_obstacles_block_until_the_last_is_gone_and_again_when_one_returns()
    {
        Ground();
        // Turned 10 degrees either way, the hedges cross at the origin, and at 44 m long each
        // still reaches beyond both edges of the ground. Either one alone shuts the way.
        var hedges = new[] { Box(default, new(1, 5, 44), yaw: 10), Box(default, new(1, 5, 44), yaw: -10) };
        foreach (var hedge in hedges) hedge.Add(new NavObstacle());
        // The goal lies close behind the hedges, and must not be taken for reached from the near
        // side.
        Assert.Equal(NavPathStatus.Partial, Find(West, new(0.9f, 0, 0)));

        hedges[0].SetActive(false);
        Assert.Equal(NavPathStatus.Partial, Find(West, East));
        hedges[1].Destroy();
        // Destroying takes effect with the next frame, while switching off, as above, counts at
        // once.
        Step();
        Assert.Equal(NavPathStatus.Complete, Find(West, East));
        // The straight 20 m shows that no trace of the hedges is left in the mesh.
        Assert.Equal(20, Path.Length, 0.01f);
        hedges[0].SetActive(true);
        Assert.Equal(NavPathStatus.Partial, Find(West, East));
    }

    [Fact]
    public void A_mesh_mended_as_obstacles_come_and_go_finds_the_paths_of_one_baked_afresh()
    {
        Terrain(Hills);
        // The walls cross or touch in places, so removing one must leave the ground under its
        // neighbour blocked.
        var walls = new[]
        {
            Box(new(-16, 1, 0), new(1, 4, 30), yaw: 20), Box(new(0, 1, 8), new(30, 4, 1), yaw: -5),
            Box(new(15, 1, -12), new(1, 4, 20), yaw: 45), Box(new(-2, 1, -16), new(24, 4, 1.5f)),
            Box(new(-1, 1, 9), new(6, 4, 6)),
        };
        foreach (var wall in walls) wall.Add(new NavObstacle());
        var surface = Stage.FindAll<NavSurface>().Single();
        // Twelve places on a circle of radius 24, which makes 144 searches with both directions of
        // each pair.
        var ends = Enumerable.Range(0, 12).Select(i => new Vector3(MathF.Sin(i * MathF.Tau / 12), 0, MathF.Cos(i * MathF.Tau / 12)) * 24).ToArray();

        // The changes build on one another. Wall 1 goes while wall 4, which overlaps it, still
        // stands, and comes back after wall 4 has gone.
        foreach (var (wall, isLive) in new[] { (1, false), (3, false), (4, false), (1, true), (0, false) })
        {
            walls[wall].SetActive(isLive);
            Step();
            // Taken before the surface is switched off and on, which would replace the mended
            // mesh.
            var mended = PathsBetween(ends);
            (surface.Enabled, surface.Enabled) = (false, true);
            Assert.Equal(PathsBetween(ends), mended);
        }
    }

    /// <summary>
    /// The hedge crosses five tiles from south to north; the post stands in the middle one. When the post goes in the
    /// same frame as the hedge, that tile's ready mesh no longer fits and it is covered anew.
    /// </summary>
    [Theory]
    [InlineData("stays", 5)]
    [InlineData("goes first", 5)]
    [InlineData("goes with the hedge", 4)]
    public void A_mesh_made_ahead_for_an_obstacle_that_clears_finds_the_paths_of_one_baked_afresh(string post, int ready)
    {
        Terrain(Hills);
        var hedge = Box(new(0, 1, 0), new(1, 4, 50));
        // WillClear asks for the mesh without the hedge to be made ready while the hedge still
        // stands.
        hedge.Add(new NavObstacle { WillClear = true });
        var stake = Box(new(3, 1, 2), new(2, 4, 2));
        stake.Add(new NavObstacle());
        var surface = Stage.FindAll<NavSurface>().Single();
        var ends = Enumerable.Range(0, 12).Select(i => new Vector3(MathF.Sin(i * MathF.Tau / 12), 0, MathF.Cos(i * MathF.Tau / 12)) * 24).ToArray();
        // Gives the ready meshes frames to be made in; without them there would be none to take.
        Step(10);

        if (post == "goes first")
        {
            stake.SetActive(false);
            // Time for the middle tile to be made ready again without the post, so all five can be
            // used.
            Step(10);
        }

        // No frame passes between this and the hedge going, so the middle tile's ready mesh still
        // has the post in it and four are left to use.
        if (post == "goes with the hedge") stake.SetActive(false);
        hedge.SetActive(false);
        var mended = PathsBetween(ends);
        Assert.Equal(ready, surface.TilesTakenReady);
        (surface.Enabled, surface.Enabled) = (false, true);
        Assert.Equal(PathsBetween(ends), mended);
    }

    /// <summary>
    /// A yard of walls across two tiles has one gate, shut by something that will burn, and a link within it. Once the
    /// gate has gone, the yard and the ground round it are one, as in a mesh baked afresh.
    /// </summary>
    [Fact]
    public void A_gate_made_ahead_joins_the_yard_that_it_shut_as_a_mesh_baked_afresh_does()
    {
        Terrain(Hills);
        Box(new(-12, 1, 6), new(17, 4, 1));
        Box(new(-12, 1, -6), new(17, 4, 1));
        Box(new(-20, 1, 0), new(1, 4, 13));
        Box(new(-4, 1, 4), new(1, 4, 5));
        Box(new(-4, 1, -4), new(1, 4, 5));
        // The two pieces of the east wall leave 3 m open, from z = -1.5 to 1.5. The gate is 3.2 m
        // long and overlaps both, so no slit remains beside it.
        var gate = Box(new(-4, 1, 0), new(1, 4, 3.2f));
        gate.Add(new NavObstacle { WillClear = true });
        Place(new NavLink { From = new(-6, 0, -3), To = new(-6, 0, 3) });
        var surface = Stage.FindAll<NavSurface>().Single();
        // The first two places are inside the yard and the other three outside, so there are
        // searches within it, around it and through the gate.
        Vector3[] ends = [new(-16, 0, 2), new(-6, 0, -3), new(-24, 0, 12), new(20, 0, -13), new(2, 0, 24)];
        Step(10);
        var shut = PathsBetween(ends);
        // Proves that the gate does shut the yard; otherwise the checks after it has gone would
        // show nothing.
        Assert.Contains(shut, path => path.StartsWith("Partial"));

        gate.SetActive(false);
        var mended = PathsBetween(ends);
        // Makes sure that ready tiles were really used, and the comparison below is not between
        // two ordinary bakes.
        Assert.True(surface.TilesTakenReady > 0);
        Assert.DoesNotContain(mended, path => path.StartsWith("Partial"));
        (surface.Enabled, surface.Enabled) = (false, true);
        Assert.Equal(PathsBetween(ends), mended);
    }

    /// <summary>What a search finds between every two of the places, and the corners of its path, to the millimetre.</summary>
    private string[] PathsBetween(Vector3[] ends) => [.. ends.SelectMany(from => ends, (from, to) =>
        $"{Find(from, to)} {string.Join(' ', Path.Corners.Select(corner => corner.Position.ToString("0.000", null)))}")];

    [Fact]
    public void A_door_opens_and_closes_the_way_as_it_comes_to_rest()
    {
        Ground();
        Box(new(0, 1, 11.5f), new(0.3f, 2, 20));
        Box(new(0, 1, -11.5f), new(0.3f, 2, 20));
        var hinge = Spawn(root => root.Child("Hinge"), new(0, 1, -1.5f));
        // The walls leave a gap from z = -1.5 to 1.5. The hinge stands at its south end and the
        // leaf, 3 m long, is centred 1.5 m further on, so it fills the gap at yaw 0 and stands
        // clear of it at 90. The collider is on the child and the obstacle on the hinge, so the
        // obstacle must reckon with its children.
        hinge.Child("Leaf", new(0, 0, 1.5f)).Add(new BoxCollider { Size = new(0.1f, 2, 3) });
        hinge.Add(new NavObstacle());
        foreach (var yaw in new[] { 0, 90, 0 })
        {
            hinge.Transform.LocalRotation = Rotations.Yaw(yaw);
            // A turned obstacle is given three frames to reach the mesh, unlike one switched on or
            // off, which the other tests search straight after.
            Step(3);
            Assert.Equal(yaw == 0 ? NavPathStatus.Partial : NavPathStatus.Complete, Find(West, East));
        }
    }

    [Fact]
    public void The_nearest_point_is_outside_rocks_and_ignores_triggers_and_bodies()
    {
        Ground();
        Box(new(0, 4, 0), new(6, 10, 6));
        Place(new BoxCollider { IsTrigger = true, Size = new(4) }, West);
        Box(East, new(4)).Add(new PhysicsBody { IsKinematic = true });

        Assert.True(NavMesh.TryFindNearest(new(1, 0, 0), 5, out var nearest));
        // The rock's side is at x = 3 and the mesh keeps about 0.6 m off it. That is 2.6 m from
        // the point asked about, so a reach of 5 finds it and a reach of 2 does not.
        Near.Equal(new(3.6f, 0, 0), nearest, 0.2f);
        Assert.False(NavMesh.TryFindNearest(new(1, 0, 0), 2, out _));
        // The trigger and the body each surround one of these points, so finding mesh within 0.1 m
        // shows that neither has cut a hole in it.
        Assert.True(NavMesh.TryFindNearest(West, 0.1f, out _) && NavMesh.TryFindNearest(East, 0.1f, out _));
    }

    [Fact]
    public void Agent_types_are_found_by_name()
    {
        // Placing a surface is enough to make its agent type known by name. A name that no surface
        // carries gives -1.
        Place(new NavSurface { Bounds = new Bounds(default, new(1)), AgentType = new NavAgentType(7, "Giant") });
        Assert.Equal(7, AgentTypeID.GetAgenTypeIDByName("Giant"));
        Assert.Equal(-1, AgentTypeID.GetAgenTypeIDByName("Dwarf"));
    }
}
