/*
 * Checks how the player's body reacts to things that move, appear or get in its way. Each test
 * builds its scene from the Props helpers, steps the simulation and compares the position of the
 * feet with one worked out from the shapes. The player starts at the origin facing along Z, and
 * has a radius of 0.5.
 */
using Emberwatch.Content;
using Emberwatch.Toolkit.Player;
using static Emberwatch.Tests.Support.Props;

namespace Emberwatch.Tests.Toolkit.Player;

public sealed class CollisionTests : PlayerTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_moving_platform_carries_and_turns_the_player(float lift)
    {
        // The top of the platform is at height 0, and the player stands 2 units along X from its
        // centre. After 100 steps the centre is at X 3 and turned by 90 degrees, which swings that
        // offset to Z -2 and the view to X.
        var platform = Box(new Vector3(-2, -0.5f, 0), new Vector3(8, 1, 8)).SceneObject.Add(new MovingPlatform());
        Run(0.2f);
        for (var i = 1; i <= 100; i++)
        {
            platform.MoveTo(new Vector3(-2 + i * 0.05f, -0.5f + i * 0.04f * lift, 0), Rotations.Yaw(i * 0.9f));
            Step();
        }

        Run(0.2f);
        Near.Equal(new Vector3(3, 4 * lift, -2), Feet, 0.03f);
        Near.Equal(Vector3.UnitX, Eyes.Forward, 0.02f);
    }

    [Fact]
    public void No_fall_is_fast_enough_to_pass_through_the_ground()
    {
        Ground((_, _) => -20);
        // At 500 units a second the 20 units down are covered in 0.04 seconds, so testing only the
        // end position of each step could miss the ground.
        Player.Motor.BaseVelocity = new Vector3(3, -500, 0);
        Run(1);
        Assert.Equal(-20, Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData("tree")]
    [InlineData("crate")]
    [InlineData("boulder")]
    public void What_appears_on_the_player_pushes_the_player_aside(string kind)
    {
        Ground();
        Run(0.2f);
        // Three ways to start inside something: a trunk through the middle, a box that encloses
        // the player, and a sphere slightly to one side.
        if (kind == "tree") Put(new CapsuleCollider { Radius = 0.4f, Height = 6 }, Vector3.UnitY * 2.5f);
        if (kind == "crate") Box(Vector3.UnitY * 2, new Vector3(3, 4, 3));
        if (kind == "boulder") Put(new SphereCollider { Radius = 1 }, new Vector3(0.5f, 2, 0));
        Run(0.5f);

        Assert.Equal(0, Feet.Y, 0.01f);
        // One buffer slot is enough, as a single remaining overlap already fails the check.
        Assert.Equal(0, Player.Motor.CharacterOverlap(Feet, Quaternion.Identity, new Collider[1], LayerMask.All));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 25)]
    public void A_small_creature_underfoot_is_shoved_along_and_not_into_the_ground(float ahead, float slope)
    {
        Ground((_, z) => z * Rise(slope));
        // The sphere starts 0.03 above the slope, either under the player's feet or one unit
        // ahead.
        var creature = Body(new SphereCollider { Radius = 0.2f }, new Vector3(0, 0.23f + ahead * Rise(slope), ahead));
        (creature.SceneObject.Layer, creature.FreezeRotation) = (Layers.Creatures, true);
        InputFeed.Press(Key.W);
        for (var i = 0; i < 100; i++)
        {
            Step();
            // Subtracting the slope gives the height above the ground at the creature's own Z. A
            // resting centre is near 0.2, so the range catches both sinking in and being flung up.
            Assert.InRange(creature.Position.Y - creature.Position.Z * Rise(slope), 0.1f, 1);
        }

        Assert.True(Vector3.Distance(Feet, creature.Position) > 0.3f && creature.Position.Length() > ahead + 0.3f);
    }

    [Fact]
    public void A_door_shoves_the_player_but_loose_and_ignored_things_are_not_in_the_way()
    {
        Ground();
        // Two obstacles in the path: a loose box on the items layer and a wall on the ignore list.
        // Two seconds at speed 5 must still reach Z 10.
        Body(new BoxCollider(), new Vector3(0, 0.5f, 2)).SceneObject.Layer = Layers.Items;
        Player.Character.IgnoredColliders.Add(Box(Vector3.UnitZ * 4, new Vector3(1, 9, 1)));
        Hold(Key.W, 2);
        Run(1);
        Near.Equal(Vector3.UnitZ * 10, Feet, 0.1f);

        // The door moves 50 × 0.06 = 3 units, so its front face goes from -0.95 to 2.05; the
        // player's radius of 0.5 puts the feet at 2.55.
        var door = Box(new Vector3(-1, 1, 10), new Vector3(0.1f, 2, 2)).Transform;
        for (var i = 0; i < 50; i++)
        {
            door.Position += Vector3.UnitX * 0.06f;
            Step();
        }

        Assert.Equal(2.55f, Feet.X, 0.1f);
    }
}
