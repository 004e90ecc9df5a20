namespace Emberwatch.Toolkit.Waypoints;

/// <summary>Aims one marker from code, and hides it while it has no target.</summary>
public sealed class WaypointPlacer : Component
{
    public required Waypoint waypoint;

    public void SetWaypointTarget(Transform? waypointTarget)
    {
        waypoint.SetTarget(waypointTarget);
        ShowIfAimed();
    }

    public void ReSetWaypointTarget() => SetWaypointTarget(null);

    protected override void Start() => ShowIfAimed();

    private void ShowIfAimed() => waypoint.SceneObject.SetActive(waypoint.GetTarget is not null);
}
