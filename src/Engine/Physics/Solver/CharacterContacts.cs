using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// A character yields to no body, so its round foot would press a low one through the ground. It shoves it aside instead.
/// </summary>
internal sealed class CharacterContacts : INarrowPhaseFilter
{
    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        // The normal points from A to B.
        var upper = (ColliderShape)(normal.Y < 0 ? shapeA : shapeB);
        if (!upper.IsCharacter) return true;

        var aside = ((Vector3)normal).OnPlane(Vector3.UnitY).Normalized();
        normal = aside == Vector3.Zero ? Vector3.UnitX : aside;
        pointA = pointB + normal * penetration;
        return true;
    }
}
