using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Emberwatch.Bench.Bare;

/// <summary>The game's colliders in a world of Jitter2's own shapes, with nothing of ours in its step but the layers.</summary>
internal sealed class BareWorld
{
    private readonly World _world = new();

    public BareWorld() => _world.DynamicTree.Filter = static (first, second) =>
        MayCollide(((RigidBodyShape)first).RigidBody, ((RigidBodyShape)second).RigidBody);

    public void AddFixed(Collider collider)
    {
        var body = _world.CreateRigidBody();
        (body.Tag, body.MotionType) = (new Membership(collider.SceneObject.Layer, IsFree: false), MotionType.Static);
        if (collider is MeshCollider { Mesh: var mesh })
        {
            var corners = Array.ConvertAll(mesh.Positions, corner => (JVector)collider.Transform.ToWorldPoint(corner));
            var triangles = new TriangleMesh(corners, mesh.Indices, ignoreDegenerated: true);
            body.AddShapes(TriangleShape.CreateAllShapes(triangles), MassInertiaUpdateMode.Preserve);
            return;
        }

        (body.Position, body.Orientation) = (collider.Bounds.Centre, Quaternion.Normalize(collider.Transform.Rotation));
        body.AddShape(ShapeOf(collider), MassInertiaUpdateMode.Preserve);
    }

    public RigidBody AddFree(Collider collider, PhysicsBody original, in Motion motion)
    {
        var body = _world.CreateRigidBody();
        (body.Tag, body.Friction) = (new Membership(collider.SceneObject.Layer, IsFree: true), original.Friction);
        (body.Position, body.Orientation) = (motion.Centre, motion.Rotation);
        body.AddShape(ShapeOf(collider));
        body.SetMassInertia(original.Mass);
        if (original.FreezeRotation) body.AllowedMotion = MotionAxes.Linear;
        return body;
    }

    public void Remove(RigidBody body) => _world.Remove(body);

    public void Step() => _world.Step(Time.PhysicsStep, multiThread: false);

    private static bool MayCollide(RigidBody first, RigidBody second) =>
        first != second && (first.Tag, second.Tag) is (Membership a, Membership b)
        && (a.IsFree || b.IsFree) && PhysicsWorld.CollidingWith(a.Layer).Contains(b.Layer);

    private static RigidBodyShape ShapeOf(Collider collider)
    {
        var scale = Vector3.Abs(collider.Transform.Scale);
        return collider switch
        {
            BoxCollider box => new BoxShape(Vector3.Max(box.Size * scale, new Vector3(0.001f))),
            SphereCollider ball => new SphereShape(ball.Radius * scale.X),
            CapsuleCollider capsule => CapsuleOf(capsule, capsule.Radius * scale.X, capsule.Height * scale[(int)capsule.Axis]),
            _ => throw new InvalidRunException($"Jitter2 has no shape for {collider}."),
        };
    }

    private static RigidBodyShape CapsuleOf(CapsuleCollider capsule, float radius, float height)
    {
        var upright = new CapsuleShape(radius, MathF.Max(height - 2 * radius, 0.001f));
        return capsule.Axis switch
        {
            Axis.X => new TransformedShape(upright, JMatrix.CreateRotationZ(MathF.PI / 2)),
            Axis.Z => new TransformedShape(upright, JMatrix.CreateRotationX(MathF.PI / 2)),
            _ => upright,
        };
    }

    private sealed record Membership(int Layer, bool IsFree);
}
