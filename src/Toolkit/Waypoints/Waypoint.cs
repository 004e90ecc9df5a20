using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Waypoints;

/// <summary>An interface element that follows a target in the world. It needs a <see cref="UiRect"/> on its object.</summary>
public sealed class Waypoint : AToggleableEnabled
{
    public Transform? target;
    public required SceneObject waypointGraphics;

    /// <summary>Raised also while the marker is switched off, so that a listener can switch it on again.</summary>
    public event Action? OnPositionDataUpdatedEvent;

    public Transform? GetTarget => target.OrNone();

    public WaypointPositionData PositionData { get; private set; }

    public void SetTarget(Transform? newTarget) => target = newTarget;

    protected override void LateUpdate()
    {
        if (!target.IsPresent()) return;
        PositionData = WaypointPositionCalculator.GetWaypointPositionDataStatic(target);
        OnPositionDataUpdatedEvent?.Invoke();
        if (IsEnabled) Get<UiRect>()!.ScreenPosition = PositionData.OnScreenPosition;
    }

    protected override void OnStateChanged(bool isEnabledNewState) => waypointGraphics.SetActive(isEnabledNewState);
}
