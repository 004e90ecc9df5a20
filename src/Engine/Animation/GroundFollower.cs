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

    /// <summary>Metres that the camera may move before the pending shadows too far off to be made out are looked at again.</summary>
    private const float FarCheckEvery = 1;

    /// <summary>Those whose parent has moved since they were last laid, in the order they heard of it.</summary>
    private static readonly List<GroundFollower> Pending = [];

    /// <summary>Pending ones too far from the camera to be made out, by the stamp that they were put here with.</summary>
    private static readonly List<(GroundFollower Follower, int Stamp)> Far = [];

    private static Camera? _farCheckedFrom;
    private static Vector3 _farCheckedAt;

    private Vector3 _lastOrigin;
    private RayHit _ground;
    private Transform? _owner;
    private bool _isPending;
    private bool _isFar;
    private int _farStamp;

    public required LayerMask Ground { get; init; }

    /// <summary>The parent's axis that this object's +Z lies along, for something that is longer than it is wide.</summary>
    public Vector3 Along { get; init; } = Vector3.UnitZ;

    /// <summary>
    /// Lays the shadows whose parents have moved, after the frame's late updates. Most things lie still, and so a
    /// shadow costs nothing until what holds it moves.
    /// </summary>
    internal static void LayMoved()
    {
        if (Camera.Main is { } camera && (camera != _farCheckedFrom
            || Vector3.DistanceSquared(camera.Transform.Position, _farCheckedAt) >= FarCheckEvery * FarCheckEvery))
        {
            BringBackNear(camera);
        }

        var kept = 0;
        for (var i = 0; i < Pending.Count; i++)
        {
            var follower = Pending[i];
            if (!follower.IsLive) follower._isPending = false;
            else if (follower.IsStarted && follower.TryLay()) follower._isPending = false;
            else if (follower.IsStarted && follower.IsFarFrom(Camera.Main)) follower.PutFar();
            else Pending[kept++] = follower;
        }

        Pending.RemoveRange(kept, Pending.Count - kept);
    }

    internal static void Reset()
    {
        Pending.Clear();
        Far.Clear();
        _farCheckedFrom = null;
    }

    /// <summary>
    /// Those that the camera may have come near enough to make out join the pending ones again. Until the camera has
    /// moved on by <see cref="FarCheckEvery"/>, no other can come within sight.
    /// </summary>
    private static void BringBackNear(Camera camera)
    {
        (_farCheckedFrom, _farCheckedAt) = (camera, camera.Transform.Position);
        var kept = 0;
        for (var i = 0; i < Far.Count; i++)
        {
            var (follower, stamp) = Far[i];
            if (!follower._isFar || stamp != follower._farStamp) continue;
            if (!follower.IsLive) (follower._isFar, follower._isPending) = (false, false);
            else if (follower.IsFarFrom(camera)) Far[kept++] = Far[i];
            else
            {
                follower._isFar = false;
                Pending.Add(follower);
            }
        }

        Far.RemoveRange(kept, Far.Count - kept);
    }

    /// <summary>The shadow keeps the parent it was made under.</summary>
    protected override void OnEnable()
    {
        _owner = Transform.Parent;
        if (_owner is null) return;
        _owner.Moved += NoteMove;
        NoteMove();
    }

    protected override void OnDisable()
    {
        if (_owner is not null) _owner.Moved -= NoteMove;
        _owner = null;
    }

    /// <summary>
    /// The parent tells of a move only once until its place is read again. Reading it here is what re-arms it, so a
    /// shadow stays pending until it has read a place that it need not lay again.
    /// </summary>
    private void NoteMove()
    {
        // One that was too far off may have come nearer by its own move. Its place among the far ones goes stale.
        if (_isFar)
        {
            _isFar = false;
            Pending.Add(this);
            return;
        }

        if (_isPending) return;
        _isPending = true;
        Pending.Add(this);
    }

    /// <summary>So far that the camera can't make it out before it has moved on twice the distance between checks.</summary>
    private bool IsFarFrom(Camera? camera) => camera is not null && _owner is { } owner
        && Vector3.Distance(owner.Position, camera.Transform.Position) > Camera.FarthestMadeOut(Radius) + 2 * FarCheckEvery;

    private void PutFar()
    {
        _isFar = true;
        Far.Add((this, ++_farStamp));
    }

    /// <summary>False while it has to try again in the next frame.</summary>
    private bool TryLay()
    {
        if (_owner is not { } owner || owner.Position == _lastOrigin) return true;
        if (Camera.Main?.CanMakeOut(owner.Position, Radius) != true) return false;

        _lastOrigin = owner.Position;
        var ray = new Ray(_lastOrigin + Vector3.UnitY * StartAbove, -Vector3.UnitY);
        var isOnPatch = _ground.Normal.Y > 0.7f && ray.Origin.Y > _ground.Point.Y
            && (_lastOrigin - _ground.Point).WithY(0).Length() < Patch;
        if (!isOnPatch && !PhysicsWorld.Raycast(ray, out _ground, Depth, Ground, hitTriggers: false)) return true;

        var height = Vector3.Dot(_lastOrigin - _ground.Point, _ground.Normal) / MathF.Max(_ground.Normal.Y, Vectors.Epsilon);
        var heading = owner.Rotation.Rotate(Along);
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z));
        Transform.SetPose(
            _lastOrigin - Vector3.UnitY * height + _ground.Normal * Lift, Rotations.FromTo(Vector3.UnitY, _ground.Normal) * yaw);
        return true;
    }
}
