using Emberwatch.Engine.Physics.Geometry;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// The contact of a ball with a ball or a capsule, worked out in closed form. The solver would find the same point by
/// iterating, and where the two overlap deeply, as crowding creatures do, refine it at many times the cost. Like the
/// solver's, it is a single point, since a ball touches anything at one.
/// </summary>
internal static class BallContacts
{
    /// <summary>Metres between the ball's centre and the other's core, below which no way apart is clear.</summary>
    private const float Coincident = 1e-4f;

    /// <summary>
    /// Whether the pair is dealt with: such a pair, whose contact, if any, is then made, or one that the solver would
    /// pass over anyway.
    /// </summary>
    public static bool TryCollide(ColliderShape first, ColliderShape second)
    {
        // The solver's own order, by which it keeps a pair's contacts from one step to the next.
        if (second.ShapeId < first.ShapeId) (first, second) = (second, first);

        // A pair that the solver would pass over as well, whatever its shapes, before they are placed.
        var (bodyA, bodyB) = (first.RigidBody, second.RigidBody);
        if (!bodyA.IsActive && !bodyB.IsActive) return true;
        if (bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic) return true;

        var (a, b) = (first.InWorld, second.InWorld);
        var isFirstBall = IsBall(a);
        if (!(isFirstBall ? IsRound(b) : IsBall(b) && IsRound(a))) return false;

        var (ball, other) = isFirstBall ? (a, b) : (b, a);
        var onCore = other.ClosestOnCore(ball.Centre);
        var distance = Vector3.Distance(ball.Centre, onCore);
        if (distance < Coincident) return false;
        var penetration = ball.Radius + other.Radius - distance;
        if (penetration <= 0) return true;

        // From the other towards the ball; each point is the one of its shape that lies deepest inside the other.
        var outwards = (ball.Centre - onCore) / distance;
        var (onBall, onOther) = (ball.Centre - outwards * ball.Radius, onCore + outwards * other.Radius);
        JVector pointA = isFirstBall ? onBall : onOther, pointB = isFirstBall ? onOther : onBall;
        JVector normal = isFirstBall ? -outwards : outwards;
        var filter = Simulation.World.NarrowPhaseFilter;
        if (filter is not null && !filter.Filter(first, second, ref pointA, ref pointB, ref normal, ref penetration)) return true;
        Simulation.World.RegisterContact(first.ShapeId, second.ShapeId, bodyA, bodyB, pointA, pointB, normal);
        return true;
    }

    private static bool IsBall(in RoundedBox shape) => shape.Half == Vector3.Zero && shape.Radius > 0;

    /// <summary>A ball or a capsule: all points within a radius of a point or a line.</summary>
    private static bool IsRound(in RoundedBox shape) =>
        shape.Radius > 0 && (shape.Half.X == 0 ? 1 : 0) + (shape.Half.Y == 0 ? 1 : 0) + (shape.Half.Z == 0 ? 1 : 0) >= 2;
}
