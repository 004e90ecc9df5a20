/*
 * Checks ray casts, sphere casts and overlap queries against box, sphere, capsule and mesh
 * colliders. No test here steps the loop, so a query must see positions, layers and flags as they
 * were last set, not as they were in some earlier physics step.
 */
using static Emberwatch.Tests.Support.Props;

namespace Emberwatch.Tests.Engine.Physics;

public sealed class QueryTests : EngineTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Theory]
    [InlineData("box", 4)]
    [InlineData("sphere", 4)]
    [InlineData("capsule", 3)]
    public void Casts_meet_a_turned_and_scaled_shape_from_outside_only(string kind, float distance)
    {
        Collider shape = kind == "box" ? new BoxCollider() : kind == "sphere" ? new SphereCollider() : new CapsuleCollider();
        // Doubled in size, box and sphere reach 1 unit from their centre at z = 5, so the ray
        // meets them at 4. The turn lays the capsule along the ray, where it reaches 2 units and
        // is met at 3.
        Put(shape, Vector3.UnitZ * 5, new Vector3(90, 0, 0)).Transform.LocalScale = new Vector3(2);
        // Room for two, so that a shape reported twice would show in the count.
        var hits = new RayHit[2];

        Assert.True(PhysicsWorld.Raycast(Ahead, out var hit, float.PositiveInfinity, LayerMask.All));
        Near.Equal(Vector3.UnitZ * distance, hit.Point);
        Near.Equal(-Vector3.UnitZ, hit.Normal);
        Assert.False(PhysicsWorld.Raycast(Ahead, out _, distance - 0.01f, LayerMask.All));
        // Starts inside the shape, which must not count as a hit; the next ray passes 0.01 beside
        // it.
        Assert.False(PhysicsWorld.Raycast(Ahead with { Origin = Vector3.UnitZ * 4.5f }, out _, 9, LayerMask.All));
        Assert.False(PhysicsWorld.Raycast(Ahead with { Origin = Vector3.UnitX * 1.01f }, out _, 9, LayerMask.All));
        Assert.Equal(1, PhysicsWorld.SphereCast(Ahead, 0.5f, hits, 9, LayerMask.All));
        // The sphere touches with its front, half a unit before its centre would arrive.
        Assert.Equal(distance - 0.5f, hits[0].Distance, 1e-3f);
        Assert.Equal(0, PhysicsWorld.OverlapSphere(default, distance - 0.01f, new Collider[1], LayerMask.All));
        Assert.Equal(1, PhysicsWorld.OverlapSphere(default, distance + 0.01f, new Collider[1], LayerMask.All));
    }

    [Fact]
    public void A_ray_takes_the_nearest_of_what_it_may_see_as_it_stands_now()
    {
        var far = Box(Vector3.UnitZ * 9, Vector3.One);
        var near = Put(new BoxCollider { IsTrigger = true }, Vector3.UnitZ * 3);
        near.SceneObject.Layer = 4;

        Assert.Same(near, Seen(LayerMask.All));
        Assert.Same(far, Seen(LayerMask.AllBut(4)));
        Assert.Same(far, Seen(LayerMask.All, hitTriggers: false));
        // The solid box now begins at z = 0.5, ahead of the trigger at 3, and so becomes the
        // nearest.
        far.Transform.Position = Vector3.UnitZ;
        Assert.Same(far, Seen(LayerMask.All));
        // Shifts the box's shape, not its object, to x between 0.5 and 1.5, out of the ray's way.
        far.Center = Vector3.UnitX;
        near.SceneObject.SetActive(false);
        Assert.Null(Seen(LayerMask.All));

        static Collider? Seen(LayerMask layers, bool hitTriggers = true) =>
            PhysicsWorld.Raycast(Ahead, out var hit, 50, layers, hitTriggers) ? hit.Collider : null;
    }

    [Fact]
    public void A_mesh_has_no_cracks_along_its_edges_and_no_underside()
    {
        Ground((x, _) => x / 2).Transform.Position = new Vector3(120, 0, 120);

        for (var x = -30f; x < 30; x += 0.5f)
        {
            var down = new Ray(new Vector3(120 + x, 50, 120 - x), -Vector3.UnitY);
            // A ray that slipped through between two triangles would miss here.
            Assert.True(PhysicsWorld.Raycast(down, out var hit, 99, LayerMask.All));
            Assert.Equal(x / 2, hit.Point.Y, 1e-3f);
        }

        Assert.False(PhysicsWorld.Raycast(new Ray(new Vector3(120, -9, 120), Vector3.UnitY), out _, 99, LayerMask.All));
    }

    [Fact]
    public void A_mesh_in_two_places_is_met_in_each_where_it_stands_now()
    {
        var moved = Ground((x, z) => (x + z) / 4);
        // Both colliders share one mesh, so a place remembered per mesh rather than per collider
        // would give wrong heights for one of them.
        Put(new MeshCollider { Mesh = moved.Mesh }, new Vector3(200, 5, 0));
        for (var rise = 0; rise < 3; rise++)
        {
            moved.Transform.Position = Vector3.UnitY * rise;
            for (var x = -30f; x < 30; x += 7.5f)
            {
                // Along x = z the height (x + z) / 4 becomes x / 2, to which each collider's own
                // lift is added.
                Assert.Equal(x / 2 + rise, HeightAt(x, x), 1e-3f);
                Assert.Equal(x / 2 + 5, HeightAt(200 + x, x), 1e-3f);
            }
        }

        // A miss yields NaN, which equals no expected height and so fails the test.
        static float HeightAt(float x, float z) =>
            PhysicsWorld.Raycast(new Ray(new Vector3(x, 50, z), -Vector3.UnitY), out var hit, 99, LayerMask.All) ? hit.Point.Y : float.NaN;
    }
}
