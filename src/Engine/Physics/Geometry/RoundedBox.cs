using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Emberwatch.Engine.Physics.Geometry;

/// <summary>A box grown by a radius. With no radius it is a box; around a line, a capsule; around a point, a sphere.</summary>
internal readonly record struct RoundedBox(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius)
    : IConvex, ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            var reach = new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Max + new Vector3(Radius);
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float InnerRadius => Radius + MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    public bool IsBox => Radius == 0;

    private Capsule AsCapsule => new(ToWorld(-Half), ToWorld(Half), Radius);

    public Vector3 ToWorld(Vector3 local) => Centre + Rotation.Rotate(local);

    /// <summary>Takes a shape given relative to a pose out into the space that holds the pose.</summary>
    public RoundedBox PlacedAt(Vector3 position, Quaternion rotation) =>
        new(position + rotation.Rotate(Centre), rotation * Rotation, Half, Radius);

    public RoundedBox RelativeTo(Vector3 position, Quaternion rotation) =>
        (this with { Centre = Centre - position }).PlacedAt(Vector3.Zero, Quaternion.Conjugate(rotation));

    /// <summary>The same but for rounding.</summary>
    public bool IsCloseTo(in RoundedBox other) =>
        Vector3.Distance(Centre, other.Centre) + Vector3.Distance(Half, other.Half) + MathF.Abs(Radius - other.Radius) < 1e-3f
        && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;

    public bool Overlaps(in RoundedBox other)
    {
        if (!IsBox) return AsCapsule.GapTo(other).Width < 0;
        if (!other.IsBox) return other.Overlaps(this);
        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    public Vector3 ClosestOnCore(Vector3 point) => ToWorld(Vector3.Clamp(ToLocal(point), -Half, Half));

    public bool IsSolidTowards(Vector3 direction) => true;

    public Gap WayOut(in Capsule capsule)
    {
        var (a, b) = (ToLocal(capsule.A), ToLocal(capsule.B));
        var best = new Gap(float.MinValue, capsule.Centre, Vector3.UnitY);
        for (var face = 0; face < 6; face++)
        {
            var (axis, sign) = (face / 2, face % 2 * 2 - 1);
            var width = MathF.Min(a[axis] * sign, b[axis] * sign) - Half[axis] - Radius - capsule.Radius;
            var normal = Rotation.Rotate(Vector3.Zero.WithElement(axis, sign));
            // Never downwards: that is where the ground is.
            if (width > best.Width && normal.Y > -0.5f) best = best with { Width = width, Normal = normal };
        }

        return best;
    }

    /// <summary>Shortens <paramref name="distance"/> to the hit. A ray from inside hits nothing.</summary>
    public bool Raycast(Ray ray, ref float distance, out Vector3 normal)
    {
        normal = default;
        if (!IsBox)
        {
            var tip = Capsule.Sphere(ray.Origin, 0);
            if (tip.GapTo(this).Width <= 0 || !tip.Sweep(this, ray.Direction, ref distance, out var touch)) return false;
            normal = touch.Normal;
            return true;
        }

        var direction = Quaternion.Conjugate(Rotation).Rotate(ray.Direction);
        var slabs = new Slabs(ToLocal(ray.Origin), direction, Vector3.Zero);
        if (!slabs.Cross(new Bounds(-Half, Half), distance, out var entries)) return false;
        var axis = entries.LargestAxis();
        if (entries[axis] < 0) return false;
        distance = entries[axis];
        normal = Rotation.Rotate(Vector3.Zero.WithElement(axis, direction[axis] > 0 ? -1 : 1));
        return true;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(direction);
        var corner = Vector3.CopySign(Half, local);
        var length = local.Length();
        result = ToWorld(length > 0 ? corner + local * (Radius / length) : corner);
    }

    /// <summary>
    /// The same for one whose rotation is the identity, without the two turns: such a turn changes nothing but a
    /// negative zero to a positive one, and so does adding zero.
    /// </summary>
    public void SupportMapUnturned(in JVector direction, out JVector result)
    {
        var local = (Vector3)direction + Vector3.Zero;
        var corner = Vector3.CopySign(Half, local);
        var length = local.Length();
        result = Centre + ((length > 0 ? corner + local * (Radius / length) : corner) + Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = Centre;

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Centre);
}
