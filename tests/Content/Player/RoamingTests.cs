/*
 * Drops the player near the map's rim at 18 bearings and makes it run and jump at the cliffs,
 * checking after each of 20 jumps that it is neither underground nor outside.
 */
using Emberwatch.Content.Valley.Map;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Content.Player;

public sealed class RoamingTests : ValleyTest
{
    [Fact]
    public void Running_and_jumping_at_the_cliffs_neither_leaves_the_map_nor_sinks_into_it()
    {
        Launch();
        var (motor, view) = (PlayerData.MovementInput!.character.Motor, PlayerData.CameraController!);
        InputFeed.Press(Key.W);

        for (var bearing = 0; bearing < 360; bearing += 20)
        {
            motor.SetPosition(Land.At(Compass.Point(bearing, 140)) + Vector3.UnitY * 3);
            // Turned 15 degrees off the bearing, the run meets the cliff at a slant and can slide
            // along it.
            view.PlanarDirection = Rotations.Yaw(bearing + 15).Rotate(Vector3.UnitZ);
            for (var jump = 0; jump < 20; jump++)
            {
                Hold(Key.Space, 0.2f);
                var feet = motor.TransientPosition;
                Assert.InRange(feet.Y - Land.HeightAt(feet.X, feet.Z), -0.05f, 10);
                Assert.InRange(feet.WithY(0).Length(), 0, 155);
            }
        }
    }
}
