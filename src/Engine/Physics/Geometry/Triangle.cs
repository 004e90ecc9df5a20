namespace Emberwatch.Engine.Physics.Geometry;

/// <summary>A triangle that is solid from the front only.</summary>
internal readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c) : IConvex
{
    /// <summary>Metres by which neighbours overlap, so that rounding opens no crack along their shared edge.</summary>
    private const float Seam = 1e-4f;

    /// <summary>Not a number for a triangle without an area.</summary>
    public Vector3 Normal { get; } = Vector3.Normalize(Vector3.Cross(b - a, c - a));

    public float Radius => 0;

    public float HeightOf(Vector3 point) => Vector3.Dot(point - a, Normal);

    /// <summary>Whether the point lies straight above or below the face.</summary>
    public bool Covers(Vector3 point) => IsInside(a, b, point) && IsInside(b, c, point) && IsInside(c, a, point);

    public Vector3 ClosestOnCore(Vector3 point) => Covers(point)
        ? point - Normal * HeightOf(point)
        : Nearer(OnEdge(a, b, point), Nearer(OnEdge(b, c, point), OnEdge(c, a, point), point), point);

    public Gap WayOut(in Capsule capsule) =>
        new(MathF.Min(HeightOf(capsule.A), HeightOf(capsule.B)) - capsule.Radius, ClosestOnCore(capsule.Centre), Normal);

    public bool IsSolidTowards(Vector3 direction) => Vector3.Dot(direction, Normal) > -0.01f;

    /// <summary>Shortens <paramref name="distance"/> to the hit.</summary>
    public bool Raycast(Ray ray, ref float distance)
    {
        var (height, approach) = (HeightOf(ray.Origin), -Vector3.Dot(ray.Direction, Normal));
        if (height < 0 || approach <= 0 || height > distance * approach || !Covers(ray.PointAt(height / approach))) return false;
        distance = height / approach;
        return true;
    }

    private bool IsInside(Vector3 from, Vector3 to, Vector3 point)
    {
        var side = Vector3.Dot(Vector3.Cross(to - from, point - from), Normal);
        return side >= 0 || side * side <= Seam * Seam * Vector3.DistanceSquared(from, to);
    }

    private static Vector3 OnEdge(Vector3 from, Vector3 to, Vector3 point) =>
        from + (to - from) * Scalars.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));

    private static Vector3 Nearer(Vector3 first, Vector3 second, Vector3 point) =>
        Vector3.DistanceSquared(first, point) <= Vector3.DistanceSquared(second, point) ? first : second;
}
