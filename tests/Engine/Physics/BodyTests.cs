/*
 * Puts rigid bodies into small scenes, lets the engine run, and checks where they end up. A test
 * builds its scene with helpers such as Ground, Box, Body, Place and Spawn, advances time with
 * Run, which takes seconds, or with Step, which takes frames, and then reads positions and
 * velocities back. Several tests first run a few seconds so that the body settles, then change the
 * world around it and expect it to react. The expected heights follow from half sizes and scales,
 * with a small tolerance for contact depth.
 */
using static Emberwatch.Tests.Support.Props;

namespace Emberwatch.Tests.Engine.Physics;

public sealed class BodyTests : EngineTest
{
    [Theory]
    [InlineData("stick", 0, 0)]
    [InlineData("stick", 25, 60)]
    [InlineData("ball", 25, 0)]
    [InlineData("ball", 0, 60)]
    [InlineData("log", 25, 5)]
    [InlineData("plank", 15, 60)]
    public void A_dropped_thing_comes_to_rest_on_the_ground(string kind, float slope, float speed)
    {
        // The ground climbs towards +Z, so its height below any point is z times the rise; the
        // clearance check at the end relies on this formula.
        Ground((_, z) => z * Rise(slope));
        // "stick" and "log" both take the last arm and differ in radius alone. The plank's box is
        // centred 0.3 along Z, so it reaches from -0.05 to 0.65 and the body's origin lies near
        // one end.
        Collider shape = kind switch
        {
            "ball" => new SphereCollider { Radius = 0.06f },
            "plank" => new BoxCollider { Size = new Vector3(0.04f, 0.04f, 0.7f), Center = Vector3.UnitZ * 0.3f },
            _ => new CapsuleCollider { Radius = kind == "log" ? 0.12f : 0.02f, Height = 0.7f, Axis = Axis.X },
        };
        var body = Body(shape, new Vector3(0.3f, 2, 0.4f));
        body.Transform.EulerAngles = new Vector3(20, 10, 35);
        // At 60 units a second a body covers 1.2 units in one physics step of 0.02 s, thirty times
        // the stick's thickness of 0.04, so these cases fail if it can pass through the ground
        // between two steps.
        body.Velocity = -Vector3.UnitY * speed;

        Run(6);
        var rest = body.Transform.Position;
        Run(2);

        // Compared without tolerance: after six seconds the body must have stopped completely, and
        // even a slow creep down the slope over two more seconds would fail.
        Assert.Equal(rest, body.Transform.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);
        // Height of the shape's centre above the ground right below it. The lower bound catches
        // sinking in; the upper one leaves room for the log, whose radius is 0.12.
        Assert.InRange(shape.Bounds.Centre.Y - shape.Bounds.Centre.Z * Rise(slope), 0.01f, 0.15f);
        // Limits how far a body may slide or bounce away; a fast one is allowed 30 units from the
        // origin, the others 5.
        Assert.InRange(rest.Length(), 0, speed > 10 ? 30 : 5);
    }

    [Fact]
    public void An_impulse_in_the_frame_of_creation_counts_and_is_shown_smoothly()
    {
        // A frame of about 0.007 s is shorter than a physics step of 0.02 s, so many frames
        // contain no step. Without smoothing, the body would stand still in those and jump 0.06 in
        // others.
        FrameTime = 1 / 144f;
        var body = Spawn(root => root.Add(new PhysicsBody { Mass = 2, UseGravity = false }));
        body.AddImpulse(Vector3.UnitX * 6);
        Run(0.1f);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Transform.Position;
            Step();
            // An impulse of 6 on a mass of 2 gives 3 units a second, and the speed seen between
            // any two frames must match it.
            Near.Equal(Vector3.UnitX * 3, (body.Transform.Position - before) / FrameTime, 0.01f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bolt_hits_a_thin_target_once(bool targetIsBody)
    {
        // The target's near face is at z = 9.275 and it is 0.05 thick, while the bolt moves 1.8
        // units per physics step and could leap over it. In 0.3 s a bolt that missed would be at z
        // = 27.
        var target = Box(Vector3.UnitZ * 9.3f, new Vector3(1, 1, 0.05f));
        if (targetIsBody) target.SceneObject.Add(new PhysicsBody { UseGravity = false, Mass = 50 });
        var bolt = Body(new SphereCollider { Radius = 0.04f }, default);
        (bolt.IsFast, bolt.UseGravity, bolt.Velocity) = (true, false, Vector3.UnitZ * 90);
        var witness = bolt.SceneObject.Add(new ContactWitness { OnContact = other => Assert.Same(target, other) });

        Run(0.3f);

        witness.Calls.Expect("hit");
        Assert.InRange(bolt.Position.Z, 9, 9.3f);
    }

    [Theory]
    [InlineData("off")]
    [InlineData("destroyed")]
    [InlineData("moved")]
    [InlineData("trigger")]
    [InlineData("layer")]
    [InlineData("rule")]
    public void A_sleeper_falls_when_its_shelf_gives_way(string how)
    {
        // The ground is on layer 1, which none of the cases below touches, so it still catches the
        // body when the shelf no longer does.
        Ground().SceneObject.Layer = 1;
        PhysicsWorld.SetCollides(0, 5, false);
        var shelf = Box(Vector3.UnitY * 2, Vector3.One);
        shelf.SceneObject.Layer = 2;
        var body = Body(new BoxCollider { Size = new Vector3(0.2f) }, Vector3.UnitY * 2.7f);
        Run(3);
        // The shelf's top is at 2.5 and half the box is 0.1, hence 2.6.
        Assert.Equal(2.6f, body.Position.Y, 0.02f);

        // Each case takes the support away without touching the body itself, so the body falls
        // only if the change to the shelf wakes it. "layer" moves the shelf to layer 5, which was
        // cut off from layer 0 above; "rule" cuts off the shelf's own layer instead.
        if (how == "off") shelf.Enabled = false;
        if (how == "destroyed") shelf.SceneObject.Destroy();
        if (how == "moved") shelf.Transform.Position += Vector3.UnitX * 5;
        if (how == "trigger") shelf.IsTrigger = true;
        if (how == "layer") shelf.SceneObject.Layer = 5;
        if (how == "rule") PhysicsWorld.SetCollides(0, 2, false);
        Run(3);

        Assert.Equal(0.1f, body.Position.Y, 0.02f);
    }

    [Fact]
    public void A_body_stays_on_ground_that_is_moved_under_it()
    {
        var ground = Ground();
        var body = Body(new BoxCollider { Size = new Vector3(0.2f) }, new Vector3(0.5f, 0.3f, 0.5f));
        Run(3);
        Assert.Equal(0.1f, body.Position.Y, 0.02f);

        // Far enough that other triangles of the ground are now under it.
        ground.Transform.Position = new Vector3(11, 0.05f, 7);
        Run(3);

        // The ground now lies at 0.05, and half the box adds 0.1. The sleeping body has to be
        // lifted out of the raised ground.
        Assert.Equal(0.15f, body.Position.Y, 0.02f);
    }

    [Fact]
    public void A_door_moved_by_its_transform_sweeps_a_sleeper_along()
    {
        Ground();
        var body = Body(new SphereCollider { Radius = 0.2f }, Vector3.UnitY * 0.2f);
        var door = Box(-Vector3.UnitX * 2, new Vector3(0.2f, 2, 2)).Transform;
        Run(3);

        for (var i = 0; i < 200; i++)
        {
            // The door has no body and moves by position alone. In 200 frames it goes from x = -2
            // to x = 2, so its front face ends at 2.1 and a ball that was pushed all the way lies
            // beyond that.
            door.Position += Vector3.UnitX * 0.02f;
            Step();
        }

        Assert.True(body.Position.X > 2);
    }

    [Fact]
    public void A_body_with_a_scaled_child_collider_can_be_carried_thrown_and_teleported()
    {
        Ground();
        var hand = Place(new Blank(), new Vector3(5, 3, 0)).Transform;
        var body = Spawn(root =>
        {
            // The scale of 2 lifts the shape to 1 above the root and makes it 0.4 high. Resting on
            // the ground, the shape's centre is at 0.2, so the root comes to rest at 0.2 - 1 =
            // -0.8.
            root.Transform.LocalScale = new Vector3(2);
            root.Child("Shape", Vector3.UnitY * 0.5f).Add(new BoxCollider { Size = new Vector3(0.2f) });
            return root.Add(new PhysicsBody());
        });
        Run(3);
        Near.Equal(-Vector3.UnitY * 0.8f, body.Transform.Position, 0.03f);

        body.IsKinematic = true;
        // The old local position, -0.8 in Y, now counts from the hand at (5, 3, 0), which gives
        // 2.2. Being kinematic keeps the body from falling out of the hand.
        body.Transform.SetParent(hand, keepWorldPose: false);
        Run(1);
        Near.Equal(new Vector3(5, 2.2f, 0), body.Transform.Position, 0.03f);

        body.IsKinematic = false;
        body.Transform.SetParent(null);
        body.AddImpulse(Vector3.UnitX * 2);
        Run(4);
        Assert.InRange(body.Position.X, 6, 9);

        // Also resets the rotation, since the body may have tumbled in flight and the resting
        // height of -0.8 holds for an upright one.
        body.Transform.SetPose(new Vector3(-9, 1, 0), Quaternion.Identity);
        Run(3);
        Near.Equal(new Vector3(-9, -0.8f, 0), body.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData("ball", 0.3f)]
    [InlineData("post", 0.3f)]
    [InlineData("free ball", 0.3f)]
    [InlineData("ball", 0)]
    public void A_ball_started_deep_inside_a_round_thing_is_pushed_out_on_its_own_side(string what, float offset)
    {
        Ground();
        Collider other = what == "post" ? new CapsuleCollider { Radius = 0.3f, Height = 3 } : new SphereCollider { Radius = 0.5f };
        Put(other, new Vector3(0, what == "post" ? 1.5f : 0.5f, 0));
        if (what == "free ball") other.SceneObject.Add(new PhysicsBody { Mass = 5 });
        // With an offset of 0 the centres differ by just 0.05 in height, so there is no side to
        // prefer and the distance alone is checked.
        var ball = Body(new SphereCollider { Radius = 0.2f }, new Vector3(offset, offset > 0 ? 0.45f : 0.55f, offset / 3));

        Run(3);

        // From the post's axis, or from the other ball's centre.
        var (centre, core) = (ball.Transform.Position, other.Bounds.Centre);
        // The post is tall and the ball may slide down along it, so the distance is taken level
        // with the ball's centre.
        var apart = Vector3.Distance(centre, what == "post" ? core with { Y = centre.Y } : core);
        // The radii add up to 0.3 + 0.2 = 0.5 for the post and 0.5 + 0.2 = 0.7 for the ball, less
        // 0.03 of tolerated overlap.
        Assert.InRange(apart, (what == "post" ? 0.5f : 0.7f) - 0.03f, float.MaxValue);
        if (offset > 0) Assert.True(centre.X > core.X, $"The ball came out at {centre}, beside {core}.");
    }

    [Fact]
    public void A_driven_creature_crosses_hills_upright_and_a_step_allocates_nothing()
    {
        Ground((x, z) => MathF.Sin(x / 3) + MathF.Sin(z / 4));
        // A trigger around the whole route keeps the creature inside an overlap, so trigger
        // handling is part of the measured steps as well.
        Put(new SphereCollider { Radius = 60, IsTrigger = true });
        var creature = Body(new CapsuleCollider { Radius = 0.3f, Height = 0.8f }, new Vector3(-30, 3, 1));
        creature.FreezeRotation = true;

        // A first round lets one-time allocations happen before counting starts; the second round
        // must then add no bytes at all.
        Drive(400);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drive(400);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(creature.Position.X, 5, 19);
        Assert.Equal(Quaternion.Identity, creature.Transform.Rotation);

        void Drive(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                // Sets the walking speed anew but keeps the vertical speed, so that gravity and
                // the hops go on working.
                creature.Velocity = new Vector3(3, creature.Velocity.Y, 0);
                if (i % 60 == 0) creature.AddImpulse(Vector3.UnitY * 3);
                Loop.Step(FrameTime);
            }
        }
    }
}
