using System.Runtime.InteropServices;
using Emberwatch.Engine.Physics.Geometry;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>The solver's side of a <see cref="PhysicsBody"/>, for as long as that is switched on and not kinematic.</summary>
internal sealed class FreeBody
{
    // The solver knows no rolling resistance. In its place, a tumbling body is braked harder the longer it touches something.
    private const float BrakingBegins = 0.2f;
    private const float BrakingIsFull = 2;
    private const float FullBraking = 0.6f;

    /// <summary>Metres. Anything thinner turns as if it were this thick, or it would spin like a drill.</summary>
    private const float ThinnestInertia = 0.2f;

    /// <summary>Metres per second, for each metre of overlap with a character and at most.</summary>
    private const float ShoveStiffness = 20;
    private const float FastestShove = 6;

    private readonly PhysicsBody _body;
    private readonly RigidBody _solid = Simulation.World.CreateRigidBody();
    private readonly List<ColliderShape> _shapes = [];
    private ColliderShape? _core;
    private Collider? _sweptInto;
    private Vector3 _centreOfMass;
    private Vector3 _coreBeforeStep;
    private (Vector3 Direction, float Depth) _shove;
    private float _touchingFor;
    private bool _hasNewShape = true;
    private bool _hasNewVelocity = true;
    private bool _isMoving;

    /// <summary>Copied from the body whenever it is reshaped, which every change to it leads to before the next step.</summary>
    private bool _freezesRotation;

    /// <summary>Whether <see cref="_coreBeforeStep"/> still holds where the core lies asleep, as nothing has moved it since.</summary>
    private bool _isRestingPlaceKnown;

    /// <summary>Whether it is among the bodies that the steps look at.</summary>
    private bool _isStirring;

    private static long _bodiesMade;

    public FreeBody(PhysicsBody body)
    {
        _body = body;
        _solid.Tag = this;
        Pose = new SteppedPose(body.Transform);
        _solid.DeactivationThreshold = (3, 0.3f);
        _solid.DeactivationTime = TimeSpan.FromSeconds(0.6);
        _solid.BeginCollide += OnBeginCollide;
        PutAtPose();
        Stir();
    }

    public SteppedPose Pose { get; }

    /// <summary>Of creation, across all worlds.</summary>
    public long Order { get; } = _bodiesMade++;

    /// <summary>Has the steps look at it again, until it has come to rest and nothing has touched it since.</summary>
    public void Stir()
    {
        if (_isStirring) return;
        _isStirring = true;
        Simulation.Stirring.Stir(this);
    }

    /// <summary>
    /// True once nothing is left for a step to do with it: it sleeps and has stopped, its resting place is known, and
    /// no push, drive or change of grip is waiting. It is then no longer stirring.
    /// </summary>
    public bool TryLieStill()
    {
        var isStill = !_solid.IsActive && !_isMoving && !_hasNewVelocity && _shove.Depth == 0
            && (_core is null || _isRestingPlaceKnown) && (!_freezesRotation || _solid.Friction == _body.Friction);
        if (isStill) _isStirring = false;
        return isStill;
    }

    public RigidBody Add(ColliderShape shape)
    {
        _shapes.Add(shape);
        return _solid;
    }

    public void Remove(ColliderShape shape)
    {
        _shapes.Remove(shape);
        _solid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        NoteNewShape();
    }

    public void NoteNewShape()
    {
        _hasNewShape = true;
        _body.NoteChange();
    }

    public void Wake()
    {
        _solid.SetActivationState(true);
        Stir();
    }

    public void NoteNewVelocity()
    {
        _hasNewVelocity = true;
        Stir();
    }

    /// <summary>Only the deepest of a step counts, so that the order in which the solver finds them does not.</summary>
    public void NoteShove(Vector3 direction, float depth)
    {
        if (depth <= _shove.Depth) return;
        _shove = (direction, depth);
        Stir();
    }

    public void Dismantle()
    {
        while (_shapes is [.., var last]) last.Leave();
        Simulation.World.Remove(_solid);
        Simulation.Stirring.Forget(this);
        _isStirring = false;
    }

    public void CatchUp()
    {
        _isRestingPlaceKnown = false;
        Stir();
        var wasMoved = Pose.AdoptOutsideMove();
        if (_hasNewShape) Reshape();
        if (wasMoved || _hasNewShape) PutAtPose();
        _hasNewShape = false;
    }

    /// <summary>Runs for every body in every step, so a body left alone and asleep touches little but itself.</summary>
    public void BeforeStep()
    {
        var isDriven = _hasNewVelocity;
        _hasNewVelocity = false;
        if (_freezesRotation) Grip(isDriven && _body.Velocity.WithY(0) != Vector3.Zero ? 0 : _body.Friction);
        if (isDriven)
        {
            (_solid.Velocity, _solid.AngularVelocity) = (_body.Velocity, _body.AngularVelocity);
            _touchingFor = 0;
        }

        if (_shove.Depth > 0) GiveWay();
        if (_core is null) return;
        if (_solid.IsActive) (_coreBeforeStep, _isRestingPlaceKnown) = (_core.InWorld.Centre, false);
        else if (!_isRestingPlaceKnown) (_coreBeforeStep, _isRestingPlaceKnown) = (_core.Bounds.Centre, true);
    }

    public void AfterStep()
    {
        if (!_solid.IsActive && !_isMoving) return;
        _isMoving = _solid.IsActive;
        if (_isMoving)
        {
            UndoTunnelling();
            Brake();
            _solid.Data.Velocity.Y = MathF.Min(_solid.Velocity.Y, _body.FastestRise);
            foreach (var shape in CollectionsMarshal.AsSpan(_shapes)) Simulation.Triggers.NoteMove(shape);
            Pose.BeginStep();
            Pose.Rotation = _solid.Orientation;
            Pose.Position = (Vector3)_solid.Position - Pose.Rotation.Rotate(_centreOfMass);
        }
        else
        {
            (_solid.Data.Velocity, _solid.Data.AngularVelocity) = (JVector.Zero, JVector.Zero);
            Pose.BeginStep();
            Pose.Show(1);
        }

        _body.ReportVelocity(_solid.Velocity, _solid.AngularVelocity);
    }

    /// <summary>
    /// The body and the shapes on its own object have nothing to catch up with after this move of the solver's own, and
    /// the transform is read in it, so that a later move is heard of again.
    /// </summary>
    public void Show(float progress)
    {
        if (!_isMoving) return;
        Simulation.Showing = this;
        Pose.Show(progress);
        Simulation.Showing = null;
    }

    /// <summary>Whether the move being heard of is this body showing where the solver has put it.</summary>
    public bool IsShowing(Transform transform) => Simulation.Showing == this && transform == _body.Transform;

    private void GiveWay()
    {
        var missing = MathF.Min(_shove.Depth * ShoveStiffness, FastestShove) - Vector3.Dot(_solid.Velocity, _shove.Direction);
        if (missing > 0) _solid.Velocity = (Vector3)_solid.Velocity + _shove.Direction * missing;
        _shove = default;
    }

    private void PutAtPose()
    {
        _solid.Orientation = Quaternion.Normalize(Pose.Rotation);
        _solid.Position = Pose.Position + Pose.Rotation.Rotate(_centreOfMass);
        _touchingFor = 0;
    }

    /// <summary>The mass is spread evenly through the box around the solid colliders.</summary>
    private void Reshape()
    {
        Bounds? around = null;
        _core = null;
        foreach (var shape in _shapes)
        {
            if (shape.IsTrigger) continue;
            around = around?.Union(shape.InOwner.Bounds) ?? shape.InOwner.Bounds;
            if (_core is null || shape.InOwner.InnerRadius > _core.InOwner.InnerRadius) _core = shape;
        }

        _centreOfMass = around?.Centre ?? Vector3.Zero;
        foreach (var shape in _shapes) shape.CentreOn(_centreOfMass);

        var size = Vector3.Max(around?.Size ?? Vector3.One, new Vector3(ThinnestInertia));
        var moments = (new Vector3(size.LengthSquared()) - size * size) * _body.Mass / 12;
        _solid.SetMassInertia(new JSymmetricMatrix { M11 = moments.X, M22 = moments.Y, M33 = moments.Z }, _body.Mass);
        _freezesRotation = _body.FreezeRotation;
        _solid.AllowedMotion = _freezesRotation ? MotionAxes.Linear : MotionAxes.All;
        _solid.AffectedByGravity = _body.UseGravity;
        _solid.Friction = _body.Friction;
        Damp(0);
    }

    /// <summary>A walker pressed against a wall would hang there by friction, so it has none while it is driven along.</summary>
    private void Grip(float friction)
    {
        if (_solid.Friction == friction) return;
        _solid.Friction = friction;
        foreach (var contact in _solid.Contacts)
        {
            contact.Handle.Data.Friction = MathF.Max(contact.Body1.Friction, contact.Body2.Friction);
        }
    }

    private void Brake()
    {
        if (_body.FreezeRotation) return;
        var change = _solid.Contacts.Count > 0 ? Time.PhysicsStep : -2 * Time.PhysicsStep;
        _touchingFor = Math.Clamp(_touchingFor + change, 0, BrakingIsFull);
        var progress = Scalars.InverseLerp(BrakingBegins, BrakingIsFull, _touchingFor);
        Damp(FullBraking * progress * progress * progress);
    }

    private void Damp(float braking) => _solid.Damping = (
        Scalars.Clamp01(_body.LinearDamping * Time.PhysicsStep + braking),
        Scalars.Clamp01(_body.AngularDamping * Time.PhysicsStep + braking));

    /// <summary>Follows the core over the step just taken, and puts the body back where that ran into something.</summary>
    private void UndoTunnelling()
    {
        var touched = _sweptInto;
        _sweptInto = null;
        if (_core is null) return;
        var core = _core.InWorld;
        var travel = core.Centre - _coreBeforeStep;
        var (length, direction) = (travel.Length(), travel.Normalized());
        if (length < core.InnerRadius / 2) return;

        // A smaller ball than the body, so that what it merely slides along is left to the solver.
        var probe = Capsule.Sphere(_coreBeforeStep, core.InnerRadius * (_body.IsFast ? 0.9f : 0.5f));
        var hit = new RayHit { Distance = length };
        var layers = PhysicsWorld.CollidingWith(_core.Layer);
        var near = _body.IsFast ? Simulation.Near(probe, travel, layers, false) : Simulation.NearFixed(probe, travel, layers, false);
        foreach (var shape in near)
        {
            var counts = shape.Owner is null || (_body.IsFast && shape.Owner != this);
            // A body that appeared inside something is on its way out, and must not be held there.
            if (counts && !shape.Overlaps(probe with { Radius = 0 }, out _)) shape.Sweep(probe, direction, ref hit);
        }

        if (hit.Collider is null) return;
        _solid.Position = (Vector3)_solid.Position - direction * (length - hit.Distance);
        if (Vector3.Dot(_solid.Velocity, hit.Normal) < 0) _solid.Velocity = Vectors.OnPlane(_solid.Velocity, hit.Normal);
        var isNew = hit.Collider != touched && !IsTouching(hit.Collider);
        if (isNew) Simulation.Calls.Add(Steps.OnCollisionEnter, _core.Collider, hit.Collider);
        _sweptInto = hit.Collider;
    }

    private bool IsTouching(Collider other)
    {
        var (mine, theirs) = (_core!.ShapeId, other.Shape!.ShapeId);
        return Simulation.World.GetArbiter(mine, theirs, out _) || Simulation.World.GetArbiter(theirs, mine, out _);
    }

    private void OnBeginCollide(Arbiter arbiter)
    {
        // Between two free bodies, both hear of it; the first one reports.
        var key = arbiter.Handle.Data.Key;
        var (mine, other) = (Simulation.Shapes[key.Key1], Simulation.Shapes[key.Key2]);
        if (mine.Owner is null) (mine, other) = (other, mine);
        if (mine.Owner != this) return;

        var isReported = other.Collider == _sweptInto || mine.Collider == other.Owner?._sweptInto;
        if (!isReported) Simulation.Calls.Add(Steps.OnCollisionEnter, mine.Collider, other.Collider);
    }
}
