/*
 * Spawns markers from a template, aims them at their targets and lists them. The list decides what
 * may be destroyed here, so a marker that was not spawned by this component is left alone.
 */
namespace Emberwatch.Toolkit.Waypoints;

/// <summary>Makes and removes markers during play.</summary>
public sealed class WaypointsFactory : Component
{
    public required Transform waypointsRoot;

    private readonly List<Waypoint> _activeWaypoints = [];

    public static WaypointsFactory? Instance { get => field.OrNone(); private set; }

    public Waypoint CreateWaypointForTarget(Transform target, Template<Waypoint> waypointTemplate)
    {
        var waypoint = waypointTemplate.Spawn(waypointsRoot);
        waypoint.SetTarget(target);
        _activeWaypoints.Add(waypoint);
        return waypoint;
    }

    public void TryDestroyWaypoint(Waypoint? waypoint)
    {
        if (waypoint is not null && _activeWaypoints.Remove(waypoint)) waypoint.OrNone()?.SceneObject.Destroy();
    }

    public void DestroyWaypointsForTaget(Transform target)
    {
        // FindAll copies the matches first, so TryDestroyWaypoint can take them off the list
        // during the loop.
        foreach (var waypoint in _activeWaypoints.FindAll(listed => listed.target == target)) TryDestroyWaypoint(waypoint);
    }

    protected override void OnCreate() => Instance = this;
}
