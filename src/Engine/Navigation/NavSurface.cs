using Emberwatch.Engine.Navigation.Baking;
using Emberwatch.Engine.Navigation.Graph;

namespace Emberwatch.Engine.Navigation;

/// <summary>
/// Bakes the scene's one mesh at its start, from the enabled, solid colliders that have no body. Whatever may move
/// or vanish afterwards belongs under a <see cref="NavObstacle"/>. The bake takes what it needs of the scene at the
/// start and works on other threads, until the mesh is first asked for.
/// </summary>
public sealed class NavSurface : Component
{
    private const float DebugRange = 30;

    /// <summary>Of the tiles under obstacles that will clear, covered ahead in each frame: some tenths of a millisecond.</summary>
    private const int TilesAheadPerFrame = 2;

    private readonly Dictionary<NavObstacle, List<FloorAt>> _carved = [];
    private readonly HashSet<NavObstacle> _changed = [];
    private NavGraph? _graph;
    private Task<Baked>? _baking;
    private bool _areLinksChangedSinceStart;

    /// <summary>In world space.</summary>
    public required Bounds Bounds { get; init; }

    public LayerMask Layers { get; init; } = LayerMask.All;
    public NavAgentType AgentType { get; init; } = NavAgentType.Walker;

    /// <summary>Metres between samples of the ground. A gap is open once it is two of these wider than the agent.</summary>
    public float CellSize { get; init; } = 0.5f;

    /// <summary>Tiles whose mesh was taken ready-made as an obstacle went, since the mesh was baked.</summary>
    public int TilesTakenReady => _graph?.Ahead.Taken ?? 0;

    internal static NavSurface? Current { get; private set; }

    internal void NoteChange(NavObstacle obstacle) => _changed.Add(obstacle);

    internal void NoteLinkChange()
    {
        _graph?.Invalidate();
        _areLinksChangedSinceStart |= _baking is not null;
    }

    /// <summary>Bakes early when another start step asks first, and waits for a bake that is under way.</summary>
    internal NavGraph UpToDateGraph()
    {
        if (_graph is null)
        {
            var (graph, carved) = (_baking ?? StartBaking()).GetAwaiter().GetResult();
            (_graph, _baking) = (graph, null);
            foreach (var (obstacle, blocked) in carved) _carved.Add(obstacle, blocked);
            if (_areLinksChangedSinceStart) _graph.Invalidate();
            _areLinksChangedSinceStart = false;
        }

        if (_changed.Count > 0) RecarveChanged(_graph);
        _graph.Refresh(NavLink.Live);
        _graph.Ahead.ForgetRetired();
        return _graph;
    }

    protected override void OnEnable() => Current = this;

    protected override void Start()
    {
        if (_graph is null) _baking ??= StartBaking();
    }

    protected internal override void Update() => UpToDateGraph().Ahead.MakeSome(TilesAheadPerFrame);

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
        (_graph, _baking, _areLinksChangedSinceStart) = (null, null, false);
        _carved.Clear();
    }

    protected internal override void OnDrawDebug()
    {
        if (Camera.Main is { } camera) _graph?.DrawAround(camera.Transform.Position, DebugRange);
    }

    /// <summary>
    /// Takes the scenery, the obstacles and the links as they stand now, and bakes them on other threads: the mesh is
    /// the same as if it were all done at once, here.
    /// </summary>
    private Task<Baked> StartBaking()
    {
        var scenery = Stage.FindAll<Collider>().Where(collider =>
            IsSolid(collider) && collider.AttachedBody is null && Layers.Contains(collider.SceneObject.Layer)
            && collider.GetInParent<NavObstacle>() is null);
        Shape[] shapes = [.. scenery.Select(Shape.Of)];
        _changed.UnionWith(Stage.FindAll<NavObstacle>());
        var due = TakeDueChanges();
        LinkEnds[] links = [.. NavLink.Live.Select(LinkEnds.Of)];

        var field = new FloorField(Bounds, CellSize, AgentType);
        return Task.Run(() =>
        {
            FloorBaker.Bake(field, shapes);
            var graph = new NavGraph(field);
            var carved = new Dictionary<NavObstacle, List<FloorAt>>();
            Carve(due, graph, carved);
            graph.Refresh(links);
            return new Baked(graph, carved);
        });
    }

    /// <summary>Takes from the changed obstacles those that are due to be carved anew, with their solids as they stand.</summary>
    private List<(NavObstacle Obstacle, Solid[]? Solids)> TakeDueChanges()
    {
        List<(NavObstacle, Solid[]?)> due = [];
        foreach (var obstacle in _changed)
        {
            if (obstacle.IsLive && obstacle.IsMoving() && _carved.ContainsKey(obstacle)) continue;
            due.Add((obstacle, obstacle.IsLive ? SolidsOf(obstacle) : null));
            _changed.Remove(obstacle);
        }

        return due;
    }

    private void RecarveChanged(NavGraph graph) => Carve(TakeDueChanges(), graph, _carved);

    /// <summary>
    /// The floors that an obstacle blocked are kept, so that taking it away costs no measuring. One without solids is
    /// no longer live: what was made ready without it is put in as the mesh is refreshed, and then let go.
    /// </summary>
    private static void Carve(
        List<(NavObstacle Obstacle, Solid[]? Solids)> due, NavGraph graph, Dictionary<NavObstacle, List<FloorAt>> carved)
    {
        var field = graph.Field;
        foreach (var (obstacle, solids) in due)
        {
            if (carved.Remove(obstacle, out var blocked))
            {
                field.Unblock(blocked);
                blocked.Clear();
            }

            if (solids is null)
            {
                graph.Ahead.Retire(obstacle);
                continue;
            }

            blocked ??= [];
            foreach (var solid in solids) field.Block(solid, blocked);
            carved[obstacle] = blocked;
            if (obstacle.WillClear) graph.Ahead.Expect(obstacle, blocked);
        }
    }

    private static Solid[] SolidsOf(NavObstacle obstacle) =>
        [.. obstacle.SceneObject.GetAllInTree<Collider>().Where(IsSolid).SelectMany(Solid.Of)];

    private static bool IsSolid(Collider collider) => collider is { IsLive: true, IsTrigger: false };

    /// <summary>A finished bake, with the floors that each obstacle blocks.</summary>
    private sealed record Baked(NavGraph Graph, Dictionary<NavObstacle, List<FloorAt>> Carved);
}
