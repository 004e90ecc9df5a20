namespace Emberwatch.Engine.Animation;

/// <summary>Keeps its object lying on whatever is below its parent, as the shadow of something that hops must.</summary>
public sealed class GroundFollower : Component
{
    private const float StartAbove = 0.4f;
    private const float Depth = 8;
    private const float Lift = 0.03f;

    /// <summary>Metres. Once a thing of this radius can't be made out, nobody could tell where its shadow lies.</summary>
    private const float Radius = 0.3f;

    /// <summary>Metres round the last ray's hit in which the ground is taken to be that same plane.</summary>
    private const float Patch = 0.25f;

    private Vector3 _lastOrigin;
    private RayHit _ground;
    private Transform? _owner;

    /// <summary>Whether the parent may have moved since the shadow was last laid: most things lie still, and cost nothing.</summary>
    private bool _mayHaveMoved = true;

    public required LayerMask Ground { get; init; }

    /// <summary>The parent's axis that this object's +Z lies along, for something that is longer than it is wide.</summary>
    public Vector3 Along { get; init; } = Vector3.UnitZ;

    /// <summary>The shadow keeps the parent it was made under.</summary>
    protected override void OnEnable()
    {
        _owner = Transform.Parent;
        if (_owner is not null) _owner.Moved += NoteMove;
        _mayHaveMoved = true;
    }

    protected override void OnDisable()
    {
        if (_owner is not null) _owner.Moved -= NoteMove;
        _owner = null;
    }

    protected internal override void LateUpdate()
    {
        // The parent tells of a move only once until its place is read again, and reading it here is what re-arms it.
        if (!_mayHaveMoved || _owner is not { } owner) return;
        if (owner.Position == _lastOrigin)
        {
            _mayHaveMoved = false;
            return;
        }

        if (Camera.Main?.CanMakeOut(owner.Position, Radius) != true) return;

        _lastOrigin = owner.Position;
        _mayHaveMoved = false;
        var ray = new Ray(_lastOrigin + Vector3.UnitY * StartAbove, -Vector3.UnitY);
        var isOnPatch = _ground.Normal.Y > 0.7f && ray.Origin.Y > _ground.Point.Y
            && (_lastOrigin - _ground.Point).WithY(0).Length() < Patch;
        if (!isOnPatch && !PhysicsWorld.Raycast(ray, out _ground, Depth, Ground, hitTriggers: false)) return;

        var height = Vector3.Dot(_lastOrigin - _ground.Point, _ground.Normal) / MathF.Max(_ground.Normal.Y, Vectors.Epsilon);
        var heading = owner.Rotation.Rotate(Along);
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z));
        Transform.SetPose(
            _lastOrigin - Vector3.UnitY * height + _ground.Normal * Lift, Rotations.FromTo(Vector3.UnitY, _ground.Normal) * yaw);
    }

    private void NoteMove() => _mayHaveMoved = true;
}
