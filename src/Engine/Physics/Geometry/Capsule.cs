namespace Emberwatch.Engine.Physics.Geometry;

/// <summary>The probe of every query: a capsule, a sphere when its ends meet, a ray's tip when it has no radius either.</summary>
internal readonly record struct Capsule(Vector3 A, Vector3 B, float Radius)
{
    private const float Touching = 1e-4f;
    private const int Halvings = 18;
    private const int MostAdvances = 24;

    /// <summary>Closing in at a flatter angle than this, in radians, is sliding past.</summary>
    private const float Grazing = 1e-3f;

    public Vector3 Centre => (A + B) / 2;
    public Vector3 Extent => Vector3.Abs(B - A) / 2 + new Vector3(Radius);

    public static Capsule Sphere(Vector3 centre, float radius) => new(centre, centre, radius);

    public Capsule MovedBy(Vector3 offset) => new(A + offset, B + offset, Radius);

    public Gap GapTo<T>(in T solid) where T : struct, IConvex
    {
        var onAxis = ClosestOnAxis(solid);
        var onCore = solid.ClosestOnCore(onAxis);
        var distance = Vector3.Distance(onAxis, onCore);
        if (distance < Touching) return solid.WayOut(this);
        var normal = (onAxis - onCore) / distance;
        return new Gap(distance - Radius - solid.Radius, onCore + normal * solid.Radius, normal);
    }

    /// <summary>
    /// Shortens <paramref name="distance"/> to the first touch. Each advance goes as far as the tangent plane, which a
    /// convex solid never crosses. A solid that is overlapped already stops only a move that leads deeper.
    /// </summary>
    public bool Sweep<T>(in T solid, Vector3 direction, ref float distance, out Gap touch) where T : struct, IConvex
    {
        var travelled = 0f;
        for (var advance = 0; ; advance++)
        {
            touch = MovedBy(direction * travelled).GapTo(solid);
            var approach = -Vector3.Dot(direction, touch.Normal);
            if (approach < Grazing) return false;
            if (touch.Width < Touching || advance == MostAdvances) break;
            travelled += touch.Width / approach;
            if (travelled > distance) return false;
        }

        if (!solid.IsSolidTowards(touch.Normal)) return false;
        distance = travelled;
        return true;
    }

    // Along the axis, the distance to a convex core falls and then rises: look for the turn.
    private Vector3 ClosestOnAxis<T>(in T solid) where T : struct, IConvex
    {
        var (low, high, along) = (A, B, B - A);
        if (along == Vector3.Zero || Vector3.Dot(low - solid.ClosestOnCore(low), along) >= 0) return low;
        if (Vector3.Dot(high - solid.ClosestOnCore(high), along) <= 0) return high;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2;
            if (Vector3.Dot(middle - solid.ClosestOnCore(middle), along) < 0) low = middle;
            else high = middle;
        }

        return high;
    }
}
