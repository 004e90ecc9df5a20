using Emberwatch.Engine.Physics.Geometry;

namespace Emberwatch.Engine.Physics;

/// <summary>One of an object's own three directions.</summary>
public enum Axis { X, Y, Z }

/// <summary>A rod with round ends. Its radius grows with the larger of its object's two scales across the axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public Axis Axis { get; set => Change(ref field, value); } = Axis.Y;

    internal override RoundedBox InWorld()
    {
        var (scale, axis) = (Vector3.Abs(Transform.Scale), (int)Axis);
        var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        var half = Vector3.Zero.WithElement(axis, MathF.Max(0, Height * scale[axis] / 2 - radius));
        return new RoundedBox(Transform.ToWorldPoint(Center), Transform.Rotation, half, radius);
    }
}
