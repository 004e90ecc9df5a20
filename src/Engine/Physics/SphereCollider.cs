/*
 * Describes a ball as a rounded box of zero size, so that the rounding radius alone gives its
 * shape.
 */
using Emberwatch.Engine.Physics.Geometry;

namespace Emberwatch.Engine.Physics;

/// <summary>A ball. It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override RoundedBox InWorld()
    {
        // Without Abs a mirrored axis would lose: scale (-2, 1, 1) must give 2.
        var scale = Vector3.Abs(Transform.Scale);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new RoundedBox(Transform.ToWorldPoint(Center), Transform.Rotation, Vector3.Zero, radius);
    }
}
