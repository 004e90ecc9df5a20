namespace Emberwatch.Engine.Maths;

/// <summary>A pair of whole numbers, mostly an inclusive range.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>A half-line; the direction has length 1, or 0 when there is none.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}

/// <summary>What <see cref="Vector3"/> lacks for game work.</summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Epsilon = 1e-5f;

    /// <summary>Length 1, or zero for a vector without a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > Epsilon ? vector / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > Epsilon ? vector / length : Vector2.Zero;

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static bool IsFinite(this Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>0, 1 or 2, for the largest of X, Y and Z.</summary>
    public static int LargestAxis(this Vector3 vector) =>
        vector.X >= vector.Y && vector.X >= vector.Z ? 0 : vector.Y >= vector.Z ? 1 : 2;

    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    /// <summary>The part of the vector that runs along <paramref name="direction"/>.</summary>
    public static Vector3 Along(this Vector3 vector, Vector3 direction)
    {
        var unit = direction.Normalized();
        return unit * Vector3.Dot(vector, unit);
    }

    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - vector.Along(normal);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;

    /// <summary>Degrees, 0 to 180; 0 when either vector has no direction.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        (a, b) = (a.Normalized(), b.Normalized());
        if (a == Vector3.Zero || b == Vector3.Zero) return 0;
        return float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
    }

    /// <summary>Turns the direction along the shortest arc and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Scalars.Clamp01(t);
        if (from.Normalized() == Vector3.Zero || to.Normalized() == Vector3.Zero) return Vector3.Lerp(from, to, t);
        var turn = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        return turn.Rotate(from.Normalized()) * float.Lerp(from.Length(), to.Length(), t);
    }
}
