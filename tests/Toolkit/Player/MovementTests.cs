/*
 * Walks, jumps and crouches the player through small built scenes by pressing keys. Props supplies
 * ground shapes and obstacles, InputFeed the keys, and Run or Step advances time, at a chosen
 * frame rate where the result must not depend on it. Expected positions follow from a walking
 * speed of 5, a body radius of 0.5 and the geometry of each scene.
 */
using Emberwatch.Content.Player;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Player;
using static Emberwatch.Tests.Support.Props;

namespace Emberwatch.Tests.Toolkit.Player;

public sealed class MovementTests : PlayerTest
{
    /// <summary>
    /// Two keys give no extra speed: S with A moves 5 / √2 = 3.536 along each axis.
    /// </summary>
    [Theory]
    [InlineData(0, Key.W, Key.None, 1, 0, 5)]
    [InlineData(0, Key.D, Key.None, 1, 5, 0)]
    [InlineData(90, Key.W, Key.None, 1, 5, 0)]
    [InlineData(0, Key.S, Key.A, 1, -3.536f, -3.536f)]
    [InlineData(0, Key.W, Key.None, 0.5f, 0, 2.5f)]
    public void Keys_walk_relative_to_the_view(float turn, Key key, Key other, float multiplier, float x, float z)
    {
        Ground();
        Player.Character.maxSpeedMultiplier = new FloatContainer { value = multiplier };
        Step();
        // Looking 60 degrees down must not slow the walk; only the heading counts.
        Turn(turn, -60);
        InputFeed.Press(key);
        InputFeed.Press(other);
        // The first second brings the player up to speed; the distance over the next one then
        // equals the velocity.
        Run(1);
        var from = Feet;
        Run(1);
        Near.Equal(new Vector3(x, 0, z), Feet - from, 0.02f);

        InputFeed.ReleaseAll();
        Run(0.6f);
        Assert.False(Player.Character.IsMoving);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_view_glides_evenly_over_hills(int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        // These hills are never steeper than about 27 degrees, well within what can be climbed, so
        // the player must stay grounded throughout.
        Ground((x, z) => 2 * MathF.Sin(z / 5) * MathF.Cos(x / 4));
        Step();
        Turn(20);
        InputFeed.Press(Key.W);
        Run(1);

        for (var frame = 0; frame < 5 * framesPerSecond; frame++)
        {
            var before = Eyes.Position;
            Step();
            // Checked for each frame, so a single jerk or stall of the view fails even when the
            // average speed is right.
            Assert.InRange(Vector3.Distance(before, Eyes.Position) / FrameTime, 4.8f, 5.2f);
            Assert.True(Player.Motor.GroundingStatus.IsStableOnGround);
        }
    }

    /// <summary>
    /// The limit lies between 45 and 56 degrees.
    /// </summary>
    [Theory]
    [InlineData(45, true)]
    [InlineData(56, false)]
    [InlineData(80, false)]
    public void Slopes_are_climbed_up_to_the_limit_and_jumping_does_not_beat_it(float slope, bool climbs)
    {
        Ground((_, z) => MathF.Max(0, z - 2) * Rise(slope));
        InputFeed.Press(Key.W);
        Run(2);
        Assert.True(Player.Motor.GroundingStatus.IsStableOnGround);
        // Twenty hops while still pushing forward: jumping must not gain height on a slope that is
        // too steep to walk.
        for (var i = 0; i < 20; i++) Hold(Key.Space, 0.2f);
        InputFeed.Release(Key.W);
        Run(2);

        Assert.InRange(Feet.Y, climbs ? 10 : 0, climbs ? 40 : 0.02f);
        var rest = Feet;
        // After letting go, the player must stay put on the slope rather than creep down.
        Run(2);
        Near.Equal(rest, Feet);
    }

    [Theory]
    [InlineData(0.15f, 0, true)]
    [InlineData(0.38f, 0, true)]
    [InlineData(0.3f, 60, true)]
    [InlineData(0.5f, 0, false)]
    public void Steps_are_climbed_up_to_a_height(float height, float heading, bool climbs)
    {
        Ground();
        // Half of the box is below the ground, so its top is at the given height and its front at
        // Z 2. The width of 60 keeps the player in front of it at a 60 degree heading, where two
        // seconds still gain 5 units along Z.
        Box(new Vector3(0, 0, 12), new Vector3(60, 2 * height, 20));
        Step();
        Turn(heading);
        Hold(Key.W, 2);

        Assert.Equal(climbs ? height : 0, Feet.Y, 0.01f);
        Assert.Equal(climbs, Feet.Z > 4);
    }

    [Fact]
    public void The_player_slides_past_a_tree_and_stands_still_in_a_corner()
    {
        Ground();
        Put(new CapsuleCollider { Radius = 0.3f, Height = 8 }, new Vector3(0.2f, 2, 3));
        // The walls cross at Z 14 and open towards the player at 25 degrees to each side. The
        // centre stays 0.5 + 0.1 from each wall's middle plane, so it stops 0.6 / sin 25° = 1.42
        // short, at 12.58.
        Put(new BoxCollider { Size = new Vector3(0.2f, 9, 30) }, Vector3.UnitZ * 14, Vector3.UnitY * 25);
        Put(new BoxCollider { Size = new Vector3(0.2f, 9, 30) }, Vector3.UnitZ * 14, Vector3.UnitY * -25);
        InputFeed.Press(Key.W);
        Run(5);

        // Checked over several steps because a body caught between two walls could jitter from one
        // to the other.
        for (var i = 0; i < 20; i++)
        {
            Near.Equal(Vector3.UnitZ * 12.58f, Feet, 0.03f);
            Assert.False(Player.Character.IsMoving);
            Step();
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_jump_rises_about_a_metre_and_cannot_be_repeated_in_the_air(int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        Ground();
        Run(0.2f);
        var top = 0f;
        // Each Tap is counted as two frames. The key is pressed again and again during the flight,
        // so a second jump in the air would push the top above 1.1.
        for (var time = 0f; time < 0.4f; time += 2 * FrameTime)
        {
            Tap(Key.Space);
            top = MathF.Max(top, Feet.Y);
        }

        Run(0.4f);
        Assert.InRange(top, 0.9f, 1.1f);
        Assert.Equal(0, Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(0.12f, true)]
    [InlineData(0, false)]
    public void A_jump_pressed_just_before_landing_counts_within_its_grace(float grace, bool jumps)
    {
        Ground((_, _) => -3);
        Player.Character.JumpPreGroundingGraceTime = grace;
        // Jump is pressed while still up to 0.7 above the ground at -3. Only with the grace time
        // does the press count on landing and lift the feet above -2.5.
        RunUntil(() => Feet.Y < -2.3f);
        Hold(Key.Space, 0.3f);
        Assert.Equal(jumps, Feet.Y > -2.5f);
    }

    [Fact]
    public void Crouching_gets_under_a_low_roof_and_lasts_until_there_is_room()
    {
        Ground();
        // The roof's underside is at 1.2 and it spans Z 2 to 8, so a standing player stops one
        // radius before it, at 1.5.
        Box(new Vector3(0, 2.2f, 5), new Vector3(9, 2, 6));
        Hold(Key.W, 1);
        Assert.InRange(Feet.Z, 1.4f, 1.6f);

        InputFeed.Press(Key.C);
        Hold(Key.W, 0.6f);
        InputFeed.Release(Key.C);
        // The crouch key is already up, yet there is no room: the player must neither stand nor
        // jump here, and the eyes stay low.
        Hold(Key.Space, 1);
        Assert.InRange(Eyes.Position.Y, 0.7f, 1);

        Hold(Key.W, 2);
        Assert.Equal(PlayerRig.EyeHeight, Eyes.Position.Y, 0.02f);
    }

    [Fact]
    public void Switched_off_input_moves_nothing_and_does_not_leave_the_player_crouched()
    {
        Ground();
        InputFeed.Press(Key.C);
        Run(0.5f);
        Player.MovementInput.Disable();
        // The key goes up while input is off, so the player must notice on return that it is no
        // longer held.
        InputFeed.Release(Key.C);
        InputFeed.Press(Key.Space);
        Hold(Key.W, 0.2f);
        Near.Equal(Vector3.Zero, Feet, 0.01f);

        Player.MovementInput.Enable();
        Run(0.5f);
        Assert.Equal(PlayerRig.EyeHeight, Eyes.Position.Y, 0.02f);
    }

    [Fact]
    public void Wedged_between_steep_faces_the_player_can_still_jump()
    {
        // A trough with 65 degree sides, too steep to stand on, leaves no stable ground, yet a
        // jump must still work.
        Ground((x, _) => MathF.Abs(x) * Rise(65) - 2);
        Run(1);
        var rest = Feet.Y;
        Hold(Key.Space, 0.25f);
        Assert.True(Feet.Y > rest + 0.7f);
    }

    [Fact]
    public void A_leaning_character_stands_square_on_the_slope()
    {
        Ground((_, z) => z * Rise(20));
        Player.Character.BonusOrientationMethod = BonusOrientationMethod.TowardsGroundSlopeAndGravity;
        Run(2);
        // The ground rises 20 degrees along Z, so the expected up direction is its normal, tilted
        // back by 20 degrees.
        Near.Equal(Rotations.Euler(-20, 0, 0).Rotate(Vector3.UnitY), Player.Motor.CharacterUp, 0.01f);
    }
}
