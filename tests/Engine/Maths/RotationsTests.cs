/*
 * Pins down the convention for angles in degrees, with Z forward, X right and Y up, by turning
 * axes and by converting angles to a rotation and back.
 */
namespace Emberwatch.Tests.Engine.Maths;

public class RotationsTests
{
    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        Near.Equal(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ));
        Near.Equal(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Rotate(Vector3.UnitZ));
        Near.Equal(new Vector3(0, 90, 0), Rotations.ToEuler(Rotations.Look(Vector3.UnitX)));
    }

    [Fact]
    public void Every_finite_angle_gives_a_rotation() =>
        Assert.Equal(1, Rotations.Euler(float.MaxValue, float.MinValue, 1e38f).Length(), 1e-4f);

    /// <summary>
    /// Angles read back between 0 and 360, and straight down the whole turn goes to yaw, with roll
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(300, 45, 350)]
    [InlineData(90, 120, 0)]   // straight down, where yaw and roll coincide
    public void Euler_angles_read_back_as_they_were_set(float pitch, float yaw, float roll) =>
        Near.Equal(new Vector3(pitch, yaw, roll), Rotations.ToEuler(Rotations.Euler(pitch, yaw, roll)), 0.05f);
}
