using Emberwatch.Engine.Navigation.Graph;

namespace Emberwatch.Engine.Navigation;

/// <summary>Whether an agent steps round other agents.</summary>
public enum NavAvoidance { None, HighQuality }

/// <summary>
/// Walks its object over the mesh. Moved by its transform, it carries on from the new place. At the start of a link
/// it waits for its owner to carry it across and call <see cref="CompleteLink"/>. Disabled, it forgets its destination.
/// </summary>
public sealed class NavAgent : Component
{
    private static readonly List<NavAgent> LiveAgents = [];

    private readonly NavPath _path = new();
    private Vector3? _destination;
    private int _nextCorner;
    private float _remaining;
    private Vector3 _feet;
    private bool _isOnMesh;
    private Vector3 _heading;
    private float _pace;

    /// <summary>What the footing was last worked out from; when any of it differs, the path is out of date too.</summary>
    private (Vector3 Position, NavGraph? Graph, int Version)? _known;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Metres per second squared, for braking too.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 240;

    public float StoppingDistance { get; set; }

    /// <summary>The room it keeps from other agents. Room from the scenery is baked: see <see cref="NavAgentType"/>.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Height of the object above the mesh.</summary>
    public float BaseOffset { get; init; }

    public NavAvoidance Avoidance { get; set; } = NavAvoidance.HighQuality;

    /// <summary>Brakes to a halt but keeps the path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Level: climbing and crossing a link do not count.</summary>
    public Vector3 Velocity => IsOnLink ? Vector3.Zero : _heading * _pace;

    public bool IsOnLink { get; private set; }

    /// <summary>The far end of the link that the agent is on.</summary>
    public Vector3 LinkEnd { get; private set; }

    public bool IsOnMesh => CatchUp();

    /// <summary>True from a new destination on a link until the link is completed; otherwise paths are ready at once.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>Along the path to its end, which for a partial path is short of the destination.</summary>
    public float RemainingDistance => CatchUp() ? _remaining : 0;

    public void SetDestination(Vector3 destination)
    {
        if (!IsLive) return;
        _destination = destination;
        IsPathPending = IsOnLink;
        _known = null;
    }

    /// <summary>Asks for a path from where the agent stands, or is about to land, without taking it.</summary>
    public NavPathStatus FindPath(Vector3 target, NavPath path) =>
        NavMesh.FindPath(IsOnLink ? LinkEnd : Transform.Position - Vector3.UnitY * BaseOffset, target, path);

    /// <summary>Puts the agent down at rest, keeping its destination.</summary>
    public void Warp(Vector3 position)
    {
        _pace = 0;
        Land(position);
    }

    public void CompleteLink()
    {
        if (IsOnLink) Land(LinkEnd);
    }

    protected override void OnEnable() => LiveAgents.Add(this);

    protected override void OnDisable()
    {
        LiveAgents.Remove(this);
        (_destination, _known, _pace, IsOnLink, IsPathPending) = (null, null, 0, false, false);
    }

    protected internal override void Update()
    {
        if (!CatchUp() || Time.Delta == 0) return;
        if (IsOnLink || _pace > 0)
        {
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.Look(_heading), AngularSpeed * Time.Delta);
        }

        if (IsOnLink) return;

        var room = MathF.Max(_remaining - StoppingDistance, 0);
        _pace = Scalars.MoveTowards(_pace, IsStopped ? 0 : Speed, Acceleration * Time.Delta);
        _pace = MathF.Min(_pace, MathF.Sqrt(2 * Acceleration * room));
        if (_pace == 0) return;

        var stride = _pace * Time.Delta;
        Walk(MathF.Min(stride, room));
        // Exactly, so that rounding can't leave the agent a hair short for ever.
        if (stride >= room && !IsOnLink) _remaining = StoppingDistance;
        Stand(_known!.Value.Graph!);
        if (Avoidance != NavAvoidance.None && !IsOnLink) StepRoundOthers(stride);
    }

    protected internal override void OnDrawDebug()
    {
        for (var i = _nextCorner; i < _path.Corners.Count; i++)
        {
            DebugDraw.Line(i == _nextCorner ? _feet : _path.Corners[i - 1].Position, _path.Corners[i].Position, Color.White, 2);
        }
    }

    private void Land(Vector3 feet)
    {
        (IsOnLink, IsPathPending, _known) = (false, false, null);
        Transform.Position = feet + Vector3.UnitY * BaseOffset;
        CatchUp();
    }

    /// <summary>Follows up a new destination, a moved transform or a changed mesh. True while on the mesh.</summary>
    private bool CatchUp()
    {
        if (!IsLive || NavMesh.Graph is not { } graph) return false;
        if (IsOnLink) return true;
        if (_known == (Transform.Position, graph, graph.Version)) return _isOnMesh;

        _known = (Transform.Position, graph, graph.Version);
        var footing = graph.Footing(Transform.Position - Vector3.UnitY * BaseOffset);
        _isOnMesh = footing is not null;
        _path.Clear();
        if (footing is { } spot)
        {
            _feet = spot.Position;
            Stand(graph);
            if (_destination is { } destination) graph.FindPath(_feet, destination, _path);
        }
        else
        {
            _pace = 0;
        }

        (_nextCorner, _remaining) = (1, _path.Length);
        return _isOnMesh;
    }

    private void Walk(float distance)
    {
        while (_nextCorner < _path.Corners.Count)
        {
            var corner = _path.Corners[_nextCorner];
            var leg = (corner.Position - _feet).WithY(0);
            if (_path.Corners[_nextCorner - 1].StartsLink)
            {
                (IsOnLink, LinkEnd, _heading) = (true, corner.Position, leg.Normalized());
                return;
            }

            var length = leg.Length();
            if (length > NavGraph.Hair * 10) TurnTo(leg / length);
            _remaining -= MathF.Min(distance, length);
            if (distance < length)
            {
                _feet = Vector3.Lerp(_feet, corner.Position, distance / length);
                return;
            }

            distance -= length;
            _feet = corner.Position;
            _nextCorner++;
        }
    }

    /// <summary>Only the speed along the new direction is kept, so a sharp turn means gathering pace again.</summary>
    private void TurnTo(Vector3 heading)
    {
        if (_heading != Vector3.Zero) _pace *= Scalars.Clamp01(Vector3.Dot(_heading, heading) + 1e-4f);
        _heading = heading;
    }

    private void Stand(NavGraph graph)
    {
        _feet = graph.Field.OnGround(_feet);
        Transform.Position = _feet + Vector3.UnitY * BaseOffset;
        _known = (Transform.Position, graph, graph.Version);
    }

    private void StepRoundOthers(float stride)
    {
        foreach (var other in LiveAgents)
        {
            var away = _feet - other._feet;
            var overlap = Radius + other.Radius - away.Length();
            if (other == this || !other._isOnMesh || overlap <= 0) continue;

            // The sideways share breaks the tie when the two meet head on.
            var right = Vector3.Cross(Vector3.UnitY, _heading);
            var side = Vector3.Dot(away, right) < 0 ? -right : right;
            Transform.Position += (away.WithY(0).Normalized() + side / 2) * MathF.Min(overlap, stride);
        }
    }
}
