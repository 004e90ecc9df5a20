namespace Emberwatch.Engine.Physics.Geometry;

/// <summary>A box of half size <c>extent</c> that travels along a line, for testing against boxes along the axes.</summary>
internal readonly struct Slabs(Vector3 origin, Vector3 direction, Vector3 extent)
{
    // A zero component would make 0 times infinity for a line that runs along a face.
    private readonly Vector3 _inverse =
        Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(1e-20f)), direction);

    private readonly bool _isStill = direction == Vector3.Zero;

    /// <summary><paramref name="entries"/> tells, for each axis, how far along the line the box's slab begins.</summary>
    public bool Cross(in Bounds box, float distance, out Vector3 entries)
    {
        var (first, second) = ((box.Min - extent - origin) * _inverse, (box.Max + extent - origin) * _inverse);
        entries = Vector3.MinNative(first, second);
        var exits = Vector3.MaxNative(first, second);
        var enter = float.MaxNative(float.MaxNative(entries.X, entries.Y), float.MaxNative(entries.Z, 0));
        return enter <= float.MinNative(float.MinNative(exits.X, exits.Y), float.MinNative(exits.Z, distance));
    }

    /// <summary>
    /// Whether the box lies on the path's whole length, as <see cref="Cross"/> tells with a distance of 1. A path that
    /// stays where it is meets the boxes that touch it: <see cref="Cross"/> would scale a gap by 1e20 past its length,
    /// and no gap between the game's coordinates is as small as 1e-20 m without being none.
    /// </summary>
    public bool Reaches(in Bounds box)
    {
        if (!_isStill) return Cross(box, 1, out _);
        var (below, above) = (box.Min - extent - origin, box.Max + extent - origin);
        return Vector3.LessThanOrEqualAll(below, Vector3.Zero) && Vector3.GreaterThanOrEqualAll(above, Vector3.Zero);
    }
}
