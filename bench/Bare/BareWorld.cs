/*
 * Builds the game's colliders as Jitter2 bodies and steps them on the calling thread. AddFixed
 * enters a mesh twice: as one box around it in _world, and as triangles in _triangles. During
 * Step, MayCollide first sorts out pairs by layer, then Filter takes the pairs that include a
 * mesh's box away from Jitter2 and hands them to Collide, which looks up the triangles near the
 * body and registers the contacts itself. All other pairs go through Jitter2's own contact search.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Emberwatch.Bench.Bare;

/// <summary>
/// The game's colliders in a world of Jitter2's own shapes, with nothing of ours in its step but the layers. As in the
/// game, a mesh is one shape to the solver, which meets the triangles near a body; Jitter2 finds those, and the contacts.
/// </summary>
internal sealed class BareWorld : IBroadPhaseFilter
{
    private readonly World _world = new();

    /// <summary>Holds the triangles of the meshes, only so that its tree finds them. It never steps.</summary>
    private readonly World _triangles = new();

    /// <summary>
    /// Keyed by the box that stands for the mesh in _world, which is how Filter tells a mesh from
    /// an ordinary box.
    /// </summary>
    private readonly Dictionary<RigidBodyShape, RigidBody> _meshes = [];
    /// <summary>
    /// Refilled by each Collide, so Collide must not run on two threads at once.
    /// </summary>
    private readonly List<IDynamicTreeProxy> _near = [];

    public BareWorld()
    {
        // This takes the place of Jitter2's own filter, so MayCollide must also refuse two shapes
        // of the same body. The casts hold because this class adds nothing but RigidBodyShapes to
        // the tree.
        _world.DynamicTree.Filter = static (first, second) =>
            MayCollide(((RigidBodyShape)first).RigidBody, ((RigidBodyShape)second).RigidBody);
        _world.BroadPhaseFilter = this;
    }

    public void AddFixed(Collider collider)
    {
        var body = _world.CreateRigidBody();
        (body.Tag, body.MotionType) = (new Membership(collider.SceneObject.Layer, IsFree: false), MotionType.Static);
        if (collider is MeshCollider { Mesh: var mesh })
        {
            // The corners are put in world space and the triangles' body stays at the origin, so
            // Collide can query their tree with a world bounding box.
            var corners = Array.ConvertAll(mesh.Positions, corner => (JVector)collider.Transform.ToWorldPoint(corner));
            var triangles = _triangles.CreateRigidBody();
            triangles.MotionType = MotionType.Static;
            triangles.AddShapes(
                TriangleShape.CreateAllShapes(new TriangleMesh(corners, mesh.Indices, ignoreDegenerated: true)),
                MassInertiaUpdateMode.Preserve);
            var bounds = collider.Bounds;
            body.Position = bounds.Centre;
            // A flat mesh has no height, and a box needs some on each side: 300 x 0 x 300 becomes
            // 300 x 0.001 x 300.
            var outline = new BoxShape(Vector3.Max(bounds.Size, new Vector3(0.001f)));
            body.AddShape(outline, MassInertiaUpdateMode.Preserve);
            _meshes.Add(outline, triangles);
            return;
        }

        (body.Position, body.Orientation) = (collider.Bounds.Centre, Quaternion.Normalize(collider.Transform.Rotation));
        body.AddShape(ShapeOf(collider), MassInertiaUpdateMode.Preserve);
    }

    /// <summary>
    /// True leaves the pair to Jitter2. False keeps Jitter2 from adding contacts against the solid
    /// box, which would hold bodies up in the empty space around the mesh.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        if (_meshes.ContainsKey(first)) Collide(first, second);
        else if (_meshes.ContainsKey(second)) Collide(second, first);
        else return true;
        return false;
    }

    public RigidBody AddFree(Collider collider, PhysicsBody original, in Motion motion)
    {
        var body = _world.CreateRigidBody();
        (body.Tag, body.Friction) = (new Membership(collider.SceneObject.Layer, IsFree: true), original.Friction);
        (body.Position, body.Orientation) = (motion.Centre, motion.Rotation);
        // The shape comes before the mass, because SetMassInertia works out the inertia from the
        // shapes already on the body.
        body.AddShape(ShapeOf(collider));
        body.SetMassInertia(original.Mass);
        if (original.FreezeRotation) body.AllowedMotion = MotionAxes.Linear;
        return body;
    }

    public void Remove(RigidBody body) => _world.Remove(body);

    /// <summary>
    /// On one thread, so that the caller's thread clock sees all the work and _near has a single
    /// user.
    /// </summary>
    public void Step() => _world.Step(Time.PhysicsStep, multiThread: false);

    /// <summary>
    /// A contact where the shape reaches furthest behind a triangle's face, if that is over the triangle: as few
    /// contacts as the game makes, and less work for each.
    /// </summary>
    private void Collide(RigidBodyShape mesh, RigidBodyShape shape)
    {
        var body = shape.RigidBody;
        if (!body.IsActive) return;
        _near.Clear();
        _triangles.DynamicTree.Query(_near, shape.WorldBoundingBox);
        Quaternion turn = body.Orientation;
        Vector3 centre = body.Position;
        foreach (var proxy in _near)
        {
            ((TriangleShape)proxy).GetWorldVertices(out var first, out var second, out var third);
            Vector3 a = first, b = second, c = third;
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // The normal is turned to the side of the body's centre, so a triangle stops bodies
            // from both sides, whatever its winding.
            if (Vector3.Dot(normal, centre - a) < 0) normal = -normal;
            // SupportMap works in the body's own frame: the direction is turned into it by the
            // conjugate, and the point found is turned back and moved to the centre.
            shape.SupportMap(Vector3.Transform(-normal, Quaternion.Conjugate(turn)), out var local);
            var deepest = Vector3.Transform(local, turn) + centre;
            // With a floor at height 0, its normal up and the lowest point at -0.02, depth is 0.02
            // and onFace lies back at height 0. Zero or less means that the shape does not reach
            // through the plane.
            var depth = Vector3.Dot(normal, a - deepest);
            var onFace = deepest + normal * depth;
            if (depth <= 0 || !IsWithin(onFace, a, b, c, normal)) continue;
            _world.RegisterContact(mesh.ShapeId, shape.ShapeId, mesh.RigidBody, body, onFace, deepest, normal);
        }
    }

    /// <summary>
    /// Inside, the point lies on the same side of all three edges; only equal signs matter, since
    /// the normal may have been flipped against the winding. For a (0,0,0), b (1,0,0), c (0,0,1)
    /// and normal up, the point (0.25,0,0.25) gives -0.25, -0.5 and -0.25, so it is within; (1,0,1)
    /// gives -1 and then 1, so it is not.
    /// </summary>
    private static bool IsWithin(Vector3 point, Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= 0 == Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= 0
        && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= 0 == Vector3.Dot(Vector3.Cross(a - c, point - c), normal) >= 0;

    /// <summary>
    /// A body without a Membership in its Tag collides with nothing, and two fixed bodies never
    /// meet.
    /// </summary>
    private static bool MayCollide(RigidBody first, RigidBody second) =>
        first != second && (first.Tag, second.Tag) is (Membership a, Membership b)
        && (a.IsFree || b.IsFree) && PhysicsWorld.CollidingWith(a.Layer).Contains(b.Layer);

    private static RigidBodyShape ShapeOf(Collider collider)
    {
        // A mirrored collider has a negative scale, but sizes must be positive.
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
        // Jitter2 measures a capsule's length without its round ends: height 2 and radius 0.5
        // leave 1. A capsule no taller than its two ends keeps 0.001 and is nearly a ball. It
        // stands along Y, so the other axes need a quarter turn.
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
