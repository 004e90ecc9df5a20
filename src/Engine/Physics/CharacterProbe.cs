using Emberwatch.Engine.Physics.Geometry;
using Emberwatch.Engine.Physics.Solver;

namespace Emberwatch.Engine.Physics;

/// <summary>A character's sense of touch: what its capsule would meet at a place. Free bodies are not in its way.</summary>
internal sealed class CharacterProbe(CharacterMotor motor)
{
    /// <summary>How far past an edge to look for its top: just behind it, then far enough for something rounded.</summary>
    private static readonly float[] TreadDepths = [0.03f, 0.2f];

    /// <summary>A platform that is not in the way while it does the carrying.</summary>
    public MovingPlatform? Carrier { get; set; }

    public bool Sweep(Vector3 position, Vector3 direction, float distance, out RayHit hit)
    {
        var capsule = CapsuleAt(position, motor.TransientRotation);
        hit = new RayHit { Distance = distance };
        foreach (var shape in Near(capsule, direction * distance))
        {
            if (Blocks(shape)) shape.Sweep(capsule, direction, ref hit);
        }

        return hit.Collider is not null;
    }

    public Collider? DeepestOverlap(Vector3 position, float tolerance, out Gap deepest)
    {
        var capsule = CapsuleAt(position, motor.TransientRotation);
        Collider? found = null;
        deepest = new Gap { Width = -tolerance };
        foreach (var shape in Near(capsule, Vector3.Zero))
        {
            if (!Blocks(shape) || !shape.Overlaps(capsule, out var gap) || gap.Width >= deepest.Width) continue;
            (found, deepest) = (shape.Collider, gap);
        }

        return found;
    }

    public int Overlaps(Vector3 position, Quaternion rotation, float tolerance, Span<Collider> found, LayerMask layers)
    {
        var (capsule, count) = (CapsuleAt(position, rotation), 0);
        foreach (var shape in Simulation.NearFixed(capsule, Vector3.Zero, layers, hitTriggers: false))
        {
            if (count == found.Length || !Blocks(shape)) continue;
            if (shape.Overlaps(capsule, out var gap) && gap.Width < -tolerance) found[count++] = shape.Collider;
        }

        return count;
    }

    /// <summary>Whether the character, touching at <paramref name="position"/>, can stand there, and on what slope.</summary>
    public bool IsStable(Vector3 position, in RayHit hit, out Vector3 normal)
    {
        normal = hit.Normal;
        var isStable = IsGentle(normal) || FindTread(position, hit, ref normal);
        motor.Controller?.ProcessHitStabilityReport(hit, ref isStable);
        return isStable;
    }

    public bool IsGentle(Vector3 normal) =>
        Vector3.Dot(normal, motor.CharacterUp) >= MathF.Cos(float.DegreesToRadians(motor.MaxStableSlopeAngle));

    // The round foot meets the edge of a step at a steep angle. What counts is the tread behind the edge.
    private bool FindTread(Vector3 position, in RayHit hit, ref Vector3 normal)
    {
        const float Slack = 0.02f;
        var up = motor.CharacterUp;
        var headroom = motor.MaxStepHeight + Slack - Vector3.Dot(hit.Point - position, up);
        if (headroom <= 0) return false;

        var inwards = -hit.Normal.OnPlane(up).Normalized();
        foreach (var depth in TreadDepths)
        {
            var ray = new Ray(hit.Point + inwards * depth + up * headroom, -up);
            var tread = new RayHit { Distance = headroom + Slack };
            if (!hit.Collider.Shape!.Raycast(ray, ref tread) || !IsGentle(tread.Normal)) continue;
            normal = tread.Normal;
            return true;
        }

        return false;
    }

    private Capsule CapsuleAt(Vector3 position, Quaternion rotation)
    {
        var collider = motor.Capsule;
        var centre = position + rotation.Rotate(collider.Center);
        var half = rotation.Rotate(Vector3.UnitY) * MathF.Max(0, collider.Height / 2 - collider.Radius);
        return new Capsule(centre - half, centre + half, collider.Radius);
    }

    private ReadOnlySpan<ColliderShape> Near(in Capsule capsule, Vector3 travel) =>
        Simulation.NearFixed(capsule, travel, motor.CollidableLayers, hitTriggers: false);

    private bool Blocks(ColliderShape shape) =>
        shape.Owner is null && !shape.Collider.Transform.IsWithin(motor.Transform)
        && (Carrier is null || !shape.Collider.Transform.IsWithin(Carrier.Transform))
        && (motor.Controller?.IsColliderValidForCollisions(shape.Collider) ?? true);
}
