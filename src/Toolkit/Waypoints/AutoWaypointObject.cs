namespace Emberwatch.Toolkit.Waypoints;

/// <summary>Carries a marker of its own while it is enabled.</summary>
public sealed class AutoWaypointObject : Component
{
    public required Template<Waypoint> waypointTemplate;

    private Waypoint? _waypoint;
    private bool _initialized;

    // The factory may not have been created yet when this is first enabled.
    protected override void Start()
    {
        _initialized = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (_initialized) _waypoint = WaypointsFactory.Instance?.CreateWaypointForTarget(Transform, waypointTemplate);
    }

    protected override void OnDisable() => WaypointsFactory.Instance?.TryDestroyWaypoint(_waypoint);
}
