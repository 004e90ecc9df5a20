/*
 * Describes a box to the physics code as a rounded box of zero radius, posed afresh from its
 * transform.
 */
using Emberwatch.Engine.Physics.Geometry;

namespace Emberwatch.Engine.Physics;

/// <summary>A box in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>
    /// Half extents, kept positive under mirroring: size 2 at scale -3 gives 3.
    /// </summary>
    internal override RoundedBox InWorld() =>
        new(Transform.ToWorldPoint(Center), Transform.Rotation, Vector3.Abs(Size * Transform.Scale) / 2, 0);
}
