namespace Emberwatch.Toolkit.Waypoints;

/// <summary>Switches a marker off while its target is too near to be missed.</summary>
public sealed class WaypointHideWhenNear : Component
{
    public required Waypoint waypoint;
    public required float minDistance;

    protected override void OnCreate() => waypoint.OnPositionDataUpdatedEvent += Refresh;

    private void Refresh() => waypoint.SetEnabled(waypoint.PositionData.DistanceToTarget > minDistance, this);
}
