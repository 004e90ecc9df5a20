/*
 * Converts between bearings, map points and world positions, and measures distance to a line
 * segment; a map point's Y is the world's Z.
 */
using System.Runtime.CompilerServices;

namespace Emberwatch.Content.Valley.Map;

/// <summary>Points of the map, as (x, z) with the fire at the origin. Bearings are degrees clockwise from +Z.</summary>
public static class Compass
{
    public static Vector2 Point(float bearing, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return new Vector2(sin, cos) * distance;
    }

    /// <summary>
    /// X goes first because the angle is measured from +Z. Results run from -180 to 180, so (-1, 0)
    /// gives -90.
    /// </summary>
    public static float Bearing(Vector2 point) => float.RadiansToDegrees(MathF.Atan2(point.X, point.Y));

    public static Vector2 OnMap(this Vector3 position) => new(position.X, position.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // A segment of no length would divide zero by zero, so its start is used. Clamping makes
        // points beyond an end measure to that end.
        var share = along == Vector2.Zero ? 0 : Scalars.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + along * share);
    }
}
