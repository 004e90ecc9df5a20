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
    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (character, shoved, away) = ((ColliderShape)shapeA, (ColliderShape)shapeB, (Vector3)normal);
        if (shoved.IsCharacter) (character, shoved, away) = (shoved, character, -away);
        if (!character.IsCharacter) return true;

        var aside = away.OnPlane(Vector3.UnitY).Normalized();
        shoved.Owner?.NoteShove(aside == Vector3.Zero ? Vector3.UnitX : aside, penetration);
        return false;
    }
}
