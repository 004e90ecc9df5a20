namespace Emberwatch.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll), applied roll first, then pitch, then yaw;
/// positive pitch looks down and positive yaw turns right. In <c>a * b</c>, <c>b</c> is applied first.
/// </summary>
public static class Rotations
{
    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll));

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrapped(MathF.Atan2(-m.M32, level)), Wrapped(yaw), Wrapped(roll));
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Points +Z along <paramref name="forward"/>; no rotation when that has no direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero) return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    /// <summary>The shortest turn from one direction to another; an about-face turns round the vertical.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var dot = Vector3.Dot(from, to);
        if (dot > -0.999999f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
        var axis = Vector3.UnitY.OnPlane(from).Normalized();
        return new Quaternion(axis == Vector3.Zero ? Vector3.UnitX : axis, 0);
    }

    /// <summary>Degrees between two rotations; 0 when floats can't tell them apart.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1);
        return dot > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
    }

    /// <summary>Turns by at most <paramref name="maxDegrees"/>; the last step lands exactly on the target.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees || angle == 0 ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    // Whole turns come off first, or the largest angles would overflow.
    private static float Radians(float degrees) => float.DegreesToRadians(degrees % 360);

    private static float Wrapped(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
