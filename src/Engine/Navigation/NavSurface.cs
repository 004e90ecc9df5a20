using Emberwatch.Engine.Navigation.Baking;
using Emberwatch.Engine.Navigation.Graph;

namespace Emberwatch.Engine.Navigation;

/// <summary>
/// Bakes the scene's one mesh at its start, from the enabled, solid colliders that have no body. Whatever may move
/// or vanish afterwards belongs under a <see cref="NavObstacle"/>.
/// </summary>
public sealed class NavSurface : Component
{
    private const float DebugRange = 30;

    private readonly Dictionary<NavObstacle, List<FloorAt>> _carved = [];
    private readonly HashSet<NavObstacle> _changed = [];
    private NavGraph? _graph;

    /// <summary>In world space.</summary>
    public required Bounds Bounds { get; init; }

    public LayerMask Layers { get; init; } = LayerMask.All;
    public NavAgentType AgentType { get; init; } = NavAgentType.Walker;

    /// <summary>Metres between samples of the ground. A gap is open once it is two of these wider than the agent.</summary>
    public float CellSize { get; init; } = 0.5f;

    internal static NavSurface? Current { get; private set; }

    internal void NoteChange(NavObstacle obstacle) => _changed.Add(obstacle);

    internal void NoteLinkChange() => _graph?.Invalidate();

    /// <summary>Bakes early when another start step asks first.</summary>
    internal NavGraph UpToDateGraph()
    {
        _graph ??= Bake();
        if (_changed.Count > 0) RecarveChanged(_graph.Field);
        _graph.Refresh(NavLink.Live);
        return _graph;
    }

    protected override void OnEnable() => Current = this;

    protected override void Start() => UpToDateGraph();

    protected internal override void Update() => UpToDateGraph();

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
        _graph = null;
        _carved.Clear();
    }

    protected internal override void OnDrawDebug()
    {
        if (Camera.Main is { } camera) _graph?.DrawAround(camera.Transform.Position, DebugRange);
    }

    private NavGraph Bake()
    {
        var scenery = Stage.FindAll<Collider>().Where(collider =>
            IsSolid(collider) && collider.AttachedBody is null && Layers.Contains(collider.SceneObject.Layer)
            && collider.GetInParent<NavObstacle>() is null);
        var field = new FloorField(Bounds, CellSize, AgentType);
        FloorBaker.Bake(field, scenery);
        _changed.UnionWith(Stage.FindAll<NavObstacle>());
        return new NavGraph(field);
    }

    private void RecarveChanged(FloorField field)
    {
        foreach (var obstacle in _changed)
        {
            if (obstacle.IsLive && obstacle.IsMoving() && _carved.ContainsKey(obstacle)) continue;
            Recarve(obstacle, field);
            _changed.Remove(obstacle);
        }
    }

    /// <summary>The floors that an obstacle blocked are kept, so that taking it away costs no measuring.</summary>
    private void Recarve(NavObstacle obstacle, FloorField field)
    {
        if (_carved.Remove(obstacle, out var blocked))
        {
            field.Unblock(blocked);
            blocked.Clear();
        }

        if (!obstacle.IsLive) return;
        blocked ??= [];
        foreach (var solid in obstacle.SceneObject.GetAllInTree<Collider>().Where(IsSolid).SelectMany(Solid.Of))
        {
            field.Block(solid, blocked);
        }

        _carved[obstacle] = blocked;
    }

    private static bool IsSolid(Collider collider) => collider is { IsLive: true, IsTrigger: false };
}
