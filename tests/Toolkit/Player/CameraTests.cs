/*
 * Drives the player's camera with simulated mouse and wheel input, and sometimes through direct
 * calls, then checks where the eyes are and where they point. It covers turning, zooming out
 * behind the player, obstacles and distance limits.
 */
using Emberwatch.Content.Player;
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.Player;
using Emberwatch.Toolkit.Settings;

namespace Emberwatch.Tests.Toolkit.Player;

public sealed class CameraTests : PlayerTest
{
    public CameraTests()
    {
        // Lets the player settle on the ground so that the eye position is steady before each
        // test.
        Props.Ground();
        Run(0.2f);
    }

    /// <summary>
    /// Moving the mouse up lowers the pitch. At sensitivity 2, -30 and -20 become a yaw of -60 and
    /// a pitch of 40; 200 up stops at the pitch limit.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 20, 30, -20)]
    [InlineData(2, -30, -20, -60, 40)]
    [InlineData(1, 0, 200, 0, -PlayerRig.PitchLimit)]
    public void The_mouse_turns_the_view_its_own_way(float sensitivity, float right, float up, float yaw, float pitch)
    {
        SettingsManager.Sensitivity = sensitivity;
        Turn(right, up);
        Near.Equal(Rotations.Euler(pitch, yaw, 0).Rotate(Vector3.UnitZ), Eyes.Forward);
    }

    [Fact]
    public void A_free_cursor_turns_nothing_and_the_view_stays_in_the_head()
    {
        CursorLocked.Instance!.Disable();
        InputFeed.TurnWheel(-5);
        Turn(40);
        Hold(Key.MouseRight, 1);

        Near.Equal(Vector3.UnitZ, Eyes.Forward);
        Near.Equal(Vector3.UnitY * PlayerRig.EyeHeight, Eyes.Position, 0.01f);
    }

    [Fact]
    public void From_behind_a_wall_pulls_the_camera_in_and_the_wheel_goes_on_from_there()
    {
        (Player.CameraController.DefaultDistance, Player.CameraController.MaxDistance) = (6, 10);
        Hold(Key.MouseRight, 2);
        Assert.Equal(-6, Eyes.Position.Z, 0.01f);

        // The box's near face is at -2.7 + 0.5 = -2.2, and the camera stops 0.2 in front of it.
        // The wheel then moves it from -2 to -1.5 rather than counting down from 6.
        Props.Box(Vector3.UnitZ * -2.7f, new Vector3(9, 9, 1));
        Step();
        Assert.Equal(-2, Eyes.Position.Z, 0.01f);

        InputFeed.TurnWheel(1);
        Run(2);
        Assert.Equal(-1.5f, Eyes.Position.Z, 0.01f);
    }

    [Fact]
    public void Distance_bounds_the_wrong_way_round_stop_nothing_and_the_upper_one_holds()
    {
        // Math.Clamp throws when the minimum exceeds the maximum, so this pair must be handled
        // without it failing; both distances end at 2.
        var camera = Place(new PlayerCharacterCamera { MinDistance = 5, MaxDistance = 2 });
        camera.SetFollowTransform(Player.Body.Transform);
        camera.UpdateWithInput(0.02f, 1, Vector3.Zero);
        Assert.Equal((2, 2), (camera.DefaultDistance, camera.TargetDistance));
    }

    [Fact]
    public void The_camera_looks_where_it_is_told_and_still_turns_after_looking_straight_down()
    {
        Player.CameraController.LookAtPosition(Eyes.Position + new Vector3(3, 4, 0));
        Near.Equal(new Vector3(0.6f, 0.8f, 0), Eyes.Forward);

        Player.CameraController.LookInDirection(-Vector3.UnitY);
        // The heading along X from the first look must survive looking down: 90 degrees further
        // right is -Z, and turning up by the pitch limit brings the view level.
        Turn(90, PlayerRig.PitchLimit);
        Near.Equal(-Vector3.UnitZ, Eyes.Forward);
    }
}
