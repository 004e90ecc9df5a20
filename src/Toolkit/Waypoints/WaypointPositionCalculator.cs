namespace Emberwatch.Toolkit.Waypoints;

/// <summary>Where a marker goes and where its target is, both in screen pixels, and the metres from the camera.</summary>
public readonly record struct WaypointPositionData(
    bool IsOnBorder, Vector2 OnScreenPosition, Vector2 RawPosition, float DistanceToTarget);

/// <summary>Projects the targets of all markers to the screen, and pins those out of view to a rectangle inside it.</summary>
public sealed class WaypointPositionCalculator : Component
{
    public required Camera mainCamera;

    /// <summary>Pixels between the screen's edges and the pinning rectangle.</summary>
    public Vector2 boundsOffset;

    /// <summary>Pixels from the screen's edges within which a target already counts as out of view.</summary>
    public float offsetBorder;

    public static WaypointPositionCalculator? Instance { get => field.OrNone(); private set; }

    public Vector2 ScreenCentre => Screen.Size / 2;

    private Vector2 ScreenBounds => Vector2.Max(ScreenCentre - boundsOffset, Vector2.Zero);

    public static WaypointPositionData GetWaypointPositionDataStatic(Transform target) =>
        Instance?.GetWaypointPositionData(target) ?? default;

    public WaypointPositionData GetWaypointPositionData(Transform target)
    {
        var projected = mainCamera.WorldToScreen(target.Position);
        var isOnBorder = !IsTargetVisible(projected);
        return new WaypointPositionData(
            isOnBorder,
            isOnBorder ? GetWaypointPositionAndAngle(projected, ScreenCentre, ScreenBounds) : projected.AsVector2(),
            projected.AsVector2(),
            Vector3.Distance(mainCamera.Transform.Position, target.Position));
    }

    public bool IsTargetVisible(Vector3 screenPosition) =>
        screenPosition.Z > 0
        && screenPosition.X > offsetBorder && screenPosition.X < Screen.Width - offsetBorder
        && screenPosition.Y > offsetBorder && screenPosition.Y < Screen.Height - offsetBorder;

    /// <summary>Where the line from the centre toward the target leaves a rectangle of those half sizes.</summary>
    public Vector2 GetWaypointPositionAndAngle(Vector3 screenPosition, Vector2 inputScreenCentre, Vector2 inputScreenBounds)
    {
        var direction = (screenPosition.AsVector2() - inputScreenCentre).Normalized();
        if (screenPosition.Z < 0) direction = -direction;
        if (direction == Vector2.Zero) direction = -Vector2.UnitX;
        var toEdges = inputScreenBounds / Vector2.Max(Vector2.Abs(direction), new Vector2(Vectors.Epsilon));
        return inputScreenCentre + direction * MathF.Min(toEdges.X, toEdges.Y);
    }

    protected override void OnCreate() => Instance = this;
}
