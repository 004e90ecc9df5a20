namespace Emberwatch.Toolkit.Waypoints;

/// <summary>Switches a marker off while its target is far away.</summary>
public sealed class WaypointHideWithDistance : Component
{
    public required Waypoint waypoint;
    public required float maxDistance;

    protected override void OnCreate()
    {
        waypoint.OnPositionDataUpdatedEvent += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        if (waypoint.PositionData.DistanceToTarget < maxDistance) waypoint.Enable(this);
        else waypoint.Disable(this);
    }
}
