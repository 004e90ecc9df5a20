using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// A character yields to no body, so a real contact would press one through the ground or a wall. In place of a contact
/// the body is given some speed to the side, which the scenery can still stop.
/// </summary>
internal sealed class CharacterContacts : INarrowPhaseFilter
{
    /// <summary>Metres per second, for each metre of overlap and at most.</summary>
    private const float Stiffness = 20;
    private const float FastestShove = 6;

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (character, shoved, away) = ((ColliderShape)shapeA, (ColliderShape)shapeB, (Vector3)normal);
        if (shoved.IsCharacter) (character, shoved, away) = (shoved, character, -away);
        if (!character.IsCharacter) return true;
        if (penetration <= 0) return false;

        var aside = away.OnPlane(Vector3.UnitY).Normalized();
        if (aside == Vector3.Zero) aside = Vector3.UnitX;
        ref var velocity = ref shoved.RigidBody.Data.Velocity;
        var missing = MathF.Min(penetration * Stiffness, FastestShove) - Vector3.Dot(velocity, aside);
        if (missing > 0) velocity = (Vector3)velocity + aside * missing;
        return false;
    }
}
