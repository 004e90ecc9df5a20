namespace Emberwatch.Toolkit.Waypoints;

/// <summary>Shows an arrow while a marker is pinned. Its +X faces the screen's centre, so draw it pointing left.</summary>
public sealed class WaypointDirectionIndicator : Component
{
    public required Waypoint waypoint;
    public required Transform directionIndicator;

    protected override void OnCreate()
    {
        waypoint.OnPositionDataUpdatedEvent += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        if (waypoint.IsDisabled) return;
        directionIndicator.SceneObject.SetActive(waypoint.PositionData.IsOnBorder);
        if (!waypoint.PositionData.IsOnBorder || WaypointPositionCalculator.Instance is not { } calculator) return;
        var inward = calculator.ScreenCentre - waypoint.PositionData.OnScreenPosition;
        directionIndicator.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(inward.Y, inward.X));
    }
}
