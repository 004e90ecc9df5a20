/*
 * Keeps a box as its two extreme corners and derives size, distance, overlap and transformed boxes
 * from them; nothing sorts the corners, so Min must not exceed Max on any axis.
 */
namespace Emberwatch.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of no size at the origin.
        if (points.IsEmpty) return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds(min, max);
    }

    /// <summary>To the nearest point of the box; 0 from inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.ClampNative(point, Min, Max));

    /// <summary>
    /// On each axis the farther face counts: from 12, a box from 0 to 10 gives 12, not -2.
    /// </summary>
    public float FarthestFrom(Vector3 point) => Vector3.MaxNative(point - Min, Max - point).Length();

    /// <summary>
    /// Boxes that merely touch overlap too.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        // Absolute values keep opposite signs from cancelling: half sizes (2, 1, 1) after a
        // quarter turn about Y reach (1, 1, 2).
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        var centre = Vector3.Transform(Centre, matrix);
        return new Bounds(centre - reach, centre + reach);
    }
}
