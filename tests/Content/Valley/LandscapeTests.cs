/*
 * Compares the map's own figures for the land with the solid world built from it, mostly by
 * casting rays straight down. It also checks that sites are level, paths clear, regions closed off
 * by hedges, free spots really free and mesh bounds large enough. Map points are flat and get
 * their height from Land or from the ray.
 */
using Emberwatch.Content;
using Emberwatch.Content.Valley;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Tests.Content.Valley;

public sealed class LandscapeTests : EngineTest
{
    private readonly Landscape _landscape;

    /// <summary>
    /// The test framework makes a new instance for each test, so hedges switched off in one are
    /// back in the next.
    /// </summary>
    public LandscapeTests() => _landscape = Spawn(Landscape.Build);

    [Fact]
    public void The_map_gives_the_height_and_slope_of_the_solid_ground_everywhere()
    {
        var random = new Random(1);
        for (var i = 0; i < 3000; i++)
        {
            // The square root spreads points evenly over the disc: a quarter of them fall within
            // 75 metres, which is a quarter of the area.
            var point = Compass.Point(random.NextSingle() * 360, MathF.Sqrt(random.NextSingle()) * 150);
            var hit = FirstFromAbove(point, LayerMask.Of(Layers.Ground));
            Near.Equal(Land.At(point), hit.Point, 0.01f);

            // On the edge between two triangles, either's slope is right.
            var slopes = Enumerable.Range(0, 8).Select(k => Land.NormalAt(point + Compass.Point(45 * k, 0.005f)));
            Assert.Contains(slopes, normal => Vector3.Distance(normal, hit.Normal) < 0.002f);
        }
    }

    [Fact]
    public void Sites_are_level_and_clear_and_lie_between_two_hedges()
    {
        foreach (var site in Places.Levelled)
        {
            var (halfWidth, halfLength) = site == Places.Mine ? (8, 12) : (site.Radius, site.Radius);
            for (var i = 0; i < 21 * 21; i++)
            {
                // A grid of 21 by 21 over the site, scaled from -1 to 1: i = 0 is a corner, and i
                // = 220 gives column 10 and row 10, the middle.
                var point = site.Point((i % 21 / 10f - 1) * halfWidth, (i / 21 / 10f - 1) * halfLength);
                // The grid is square, so its corners can lie outside a round site.
                if (site.DistanceTo(point) > 0) continue;
                // Hits any layer, so an object standing on the site shows up as a height that is
                // off by more than 3 centimetres.
                var hit = FirstFromAbove(point, LayerMask.All);
                Assert.True(MathF.Abs(hit.Point.Y - site.Position.Y) < 0.03f, $"{site.Name}: {hit.Collider} at {hit.Point}");
                Assert.Equal(Places.LevelOf(site.Position), Places.LevelOf(hit.Point));
            }
        }
    }

    [Fact]
    public void Nothing_but_the_hedges_stands_on_a_path()
    {
        foreach (var point in Paths.All.SelectMany(path => path))
        {
            Assert.Equal(Layers.Ground, FirstFromAbove(point, LayerMask.AllBut(Layers.Barriers)).Collider.SceneObject.Layer);
            // A normal with an upward part of 0.8 means a slope of about 37 degrees.
            Assert.True(Land.NormalAt(point).Y > 0.8f, $"Too steep at {point}");
        }
    }

    [Fact]
    public void Each_site_is_reached_once_the_hedges_before_it_are_gone_and_no_sooner()
    {
        Place(new NavSurface { Bounds = new Bounds(new(-152, -15, -152), new(152, 40, 152)) });
        var path = new NavPath();
        var sites = Places.All.Concat(Places.Gullies.Select(gully => gully.Site)).ToList();
        // Level 0 keeps all hedges. Each further level takes away one more, from the inside out,
        // and leaves the earlier ones off.
        for (var level = 0; level <= _landscape.Hedges.Count; level++)
        {
            if (level > 0) _landscape.Hedges[level - 1].SetActive(false);
            Step(3);
            // A path that gets only part of the way does not count as reaching the site.
            var reached =
                sites.Where(site => NavMesh.FindPath(Places.Start.Position, site.Position, path) == NavPathStatus.Complete);
            Assert.Equal(sites.Where(site => Places.LevelOf(site.Position) <= level), reached);
        }
    }

    [Theory]
    [InlineData(14, 45)]
    [InlineData(80, 115)]
    [InlineData(115, 155)]
    public void Free_spots_repeat_with_their_seed_and_touch_nothing(float inner, float outer)
    {
        var spots = new FreeSpots(5).InRing(150, inner, outer);

        Assert.Equal(spots, new FreeSpots(5).InRing(150, inner, outer));
        // Room for one is enough, as a single hit already makes the count wrong.
        var found = new Collider[1];
        Assert.All(spots, spot =>
        {
            Assert.InRange(spot.OnMap().Length(), inner, outer);
            Assert.Equal(0, PhysicsWorld.OverlapSphere(spot, 0.5f, found, LayerMask.AllBut(Layers.Ground)));
            Assert.True(Paths.DistanceTo(spot.OnMap()) > 0.9f);
            // The one match is the spot itself at distance 0, so no other lies within 2 metres.
            Assert.Single(spots, other => Vector3.Distance(spot, other) < 2);
        });
    }

    [Fact]
    public void Meshes_made_on_first_sight_keep_within_the_bounds_they_are_culled_by()
    {
        foreach (var mesh in MeshRenderer.Live.Select(renderer => renderer.Mesh).Distinct().Where(mesh => mesh.TriangleCount > 0))
        {
            // If the stated bounds hold all the vertices, joining the two boxes makes them no
            // larger.
            var both = mesh.Bounds.Union(Bounds.Around(mesh.Positions));
            Near.Equal(mesh.Bounds.Size, both.Size, 0.05f);
        }
    }

    private static RayHit FirstFromAbove(Vector2 point, LayerMask layers)
    {
        // Starts 80 metres up and reaches 20 below zero, so a miss means there is no collider
        // there at all.
        Assert.True(PhysicsWorld.Raycast(new Ray(point.AtHeight(80), -Vector3.UnitY), out var hit, 100, layers),
            $"A hole at {point}");
        return hit;
    }
}
