using Emberwatch.Engine.Physics.Geometry;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// A collider as the solver and the queries know it. It is either part of a free body, or fixed: then it has a static
/// solver body of its own and follows its transform.
/// </summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    private static int _shapesMade;

    /// <summary>Metres that a fixed shape, once it has moved, may move on before the solver's tree must hear of it.</summary>
    private const float Leeway = 0.4f;

    private RigidBody? _holder;

    /// <summary>The character it is part of, if any.</summary>
    private CharacterMotor? _motor;
    private FixedProxy? _fixed;
    private float _leeway;
    private bool _isChanged;

    /// <summary>Relative to the holder's centre of mass.</summary>
    private RoundedBox _local;

    /// <summary>Whether <see cref="_local"/> is turned by the identity, as every fixed shape is.</summary>
    private bool _isUnturned;

    public Collider Collider => collider;

    /// <summary>Its place among the fixed shapes, while it is one.</summary>
    public FixedProxy Fixed => _fixed ??= new FixedProxy(this);

    /// <summary>Small and dense, for tables by shape.</summary>
    public int Number { get; } = _shapesMade++;
    public PlacedMesh? Mesh { get; } = collider is MeshCollider { Mesh: var mesh } ? new PlacedMesh(mesh) : null;

    /// <summary>The triangles of the meshes that it has lately been near.</summary>
    public NearTriangles NearTriangles => field ??= new NearTriangles();

    /// <summary>The free body it is part of; none while it is fixed.</summary>
    public FreeBody? Owner { get; private set; }

    public int Layer { get; private set; }
    public bool IsTrigger { get; private set; }
    public bool IsCharacter { get; private set; }

    /// <summary>Part of a body, free or kinematic, or of a character.</summary>
    public bool IsSeenByTriggers { get; private set; }

    /// <summary>Relative to its owner's object.</summary>
    public RoundedBox InOwner { get; private set; }

    public RoundedBox InWorld => _local.PlacedAt(_holder!.Position, _holder.Orientation);
    public Bounds Bounds => new(WorldBoundingBox.Min, WorldBoundingBox.Max);
    public bool IsPlaced => _holder is not null;

    /// <summary>The latest physics step in which triggers have to look at it again.</summary>
    public long MovedInStep { get; set; }

    /// <summary>The collider's spell as of the latest catching up, which every step begins with. Triggers read it often.</summary>
    public long Spell { get; private set; }

    public void NoteChange()
    {
        if (_isChanged || (Owner is not null && Owner.IsShowing(collider.Transform))) return;
        if (_motor is not null && Simulation.ShowingMotor == _motor) return;
        _isChanged = true;
        Simulation.ChangedShapes.Add(this);
    }

    public void CatchUp()
    {
        _isChanged = false;
        Spell = collider.Spell;
        Simulation.Triggers.NoteChange(this);
        var body = collider.IsLive && Mesh is null ? collider.AttachedBody : null;
        var isTrigger = collider.IsTrigger && Mesh is null;

        // The solver asks only once whether two shapes may collide, so a shape whose answer changes has to enter anew.
        if (!collider.IsLive || body?.Free != Owner || collider.SceneObject.Layer != Layer || isTrigger != IsTrigger) Leave();
        if (!collider.IsLive) return;

        (Owner, Layer, IsTrigger) = (body?.Free, collider.SceneObject.Layer, isTrigger);
        _motor = Owner is null ? collider.GetInParent<CharacterMotor>() : null;
        IsCharacter = _motor is not null;
        IsSeenByTriggers = body is not null || collider.Has<CharacterMotor>();
        if (Owner is null) FollowTransform();
        else FollowOwner(Owner, body!.Transform);
    }

    public void Leave()
    {
        if (_holder is null) return;
        if (!IsTrigger) Simulation.WakeAround(this);
        Simulation.Shapes.Remove(ShapeId);
        Simulation.Fixed.Remove(this);
        if (Owner is null) Simulation.World.Remove(_holder);
        else Owner.Remove(this);
        (_holder, Owner, _leeway) = (null, null, 0);
        Simulation.Triggers.Forget(this);
    }

    public void CentreOn(Vector3 centreOfMass)
    {
        Hold(InOwner with { Centre = InOwner.Centre - centreOfMass });
        Simulation.World.DynamicTree.Update(this);
    }

    /// <summary>Replaces <paramref name="hit"/> when the ray meets this shape within the hit's distance.</summary>
    public bool Raycast(Ray ray, ref RayHit hit)
    {
        var (distance, normal, found) = (hit.Distance, Vector3.Zero, false);
        if (Mesh is null) found = InWorld.Raycast(ray, ref distance, out normal);
        foreach (ref readonly var triangle in Mesh is null ? [] : Mesh.Near(ray.Origin, default, ray.Direction * distance))
        {
            if (triangle.Raycast(ray, ref distance)) (normal, found) = (triangle.Normal, true);
        }

        if (found) hit = new RayHit(collider, ray.PointAt(distance), normal, distance);
        return found;
    }

    /// <summary>Replaces <paramref name="hit"/> when the probe meets this shape within the hit's distance.</summary>
    public bool Sweep(in Capsule probe, Vector3 direction, ref RayHit hit)
    {
        if (Mesh is null) return Sweep(probe, InWorld, direction, ref hit);
        var found = false;
        foreach (ref readonly var triangle in Mesh.Near(probe.Centre, probe.Extent, direction * hit.Distance))
        {
            found |= Sweep(probe, triangle, direction, ref hit);
        }

        return found;
    }

    /// <summary>Whether the probe is inside, and where it is deepest.</summary>
    public bool Overlaps(in Capsule probe, out Gap deepest)
    {
        deepest = Mesh is null ? probe.GapTo(InWorld) : default;
        foreach (ref readonly var triangle in Mesh is null ? [] : Mesh.Near(probe.Centre, probe.Extent))
        {
            var gap = probe.GapTo(triangle);
            if (gap.Width < deepest.Width && triangle.IsSolidTowards(gap.Normal)) deepest = gap;
        }

        return deepest.Width < 0;
    }

    /// <summary>What the solver asks for most of all.</summary>
    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (_isUnturned) _local.SupportMapUnturned(direction, out result);
        else _local.SupportMap(direction, out result);
    }

    public override void GetCenter(out JVector point) => point = _local.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var (min, max) = _local.PlacedAt(position, orientation).Bounds;
        var margin = new Vector3(MeshContacts.Margin + _leeway);
        box = new JBoundingBox(min - margin, max + margin);
    }

    private bool Sweep<T>(in Capsule probe, in T solid, Vector3 direction, ref RayHit hit) where T : struct, IConvex
    {
        var distance = hit.Distance;
        if (!probe.Sweep(solid, direction, ref distance, out var touch)) return false;
        hit = new RayHit(collider, touch.Point, touch.Normal, distance);
        return true;
    }

    private void FollowTransform()
    {
        var placed = collider.InWorld();
        Mesh?.Place(collider.Transform.Matrix);
        Hold(placed with { Centre = Vector3.Zero, Rotation = Quaternion.Identity });
        var holder = _holder ?? Simulation.CreateFixedBody(this);
        holder.Data.Orientation = Quaternion.Normalize(placed.Rotation);
        if (_holder is not null && Bounds.Union(placed.Bounds) == Bounds)
        {
            holder.Data.Position = placed.Centre;
            holder.ClearContactCache();
        }
        else
        {
            // Setting the position also moves the shape in the solver's tree.
            _leeway = _holder is null ? 0 : Leeway;
            holder.Position = placed.Centre;
            if (_holder is not null) Simulation.Fixed.Move(this);
        }

        if (_holder is null) Enter(holder);
        if (!IsTrigger) Simulation.WakeAround(this);
        Simulation.Triggers.NoteMove(this);
    }

    private void FollowOwner(FreeBody owner, Transform frame)
    {
        var inOwner = collider.InWorld().RelativeTo(frame.Position, frame.Rotation);
        if (_holder is not null && inOwner.IsCloseTo(InOwner)) return;
        Hold(InOwner = inOwner);
        if (_holder is null) Enter(owner.Add(this));
        owner.NoteNewShape();
    }

    private void Hold(in RoundedBox local) => (_local, _isUnturned) = (local, local.Rotation == Quaternion.Identity);

    private void Enter(RigidBody holder)
    {
        _holder = holder;
        holder.AddShape(this, MassInertiaUpdateMode.Preserve);
        Simulation.Shapes.Add(ShapeId, this);
        Simulation.Fixed.Add(this);
        Simulation.Triggers.Remember(this);
    }
}
