namespace Emberwatch.Toolkit.DevTools.Triggers;

/// <summary>Fires when an object has moved past a threshold, measured from an origin along one world axis.</summary>
public sealed class PositionTrigger : Component
{
    /// <summary>Fire in every frame in which the condition holds, not only in the first.</summary>
    public bool triggerMultipleTimes;

    public readonly SceneEvent onTriggered = new();
    public bool disableOnTrigger;
    public required Transform originTransform;
    public required Transform objectTransform;

    /// <summary>Only the first that is set counts.</summary>
    public (bool x, bool y, bool z) axisToCount;

    public Vector3 triggerPositionDifference;

    /// <summary>Fire at or above the threshold, instead of at or below it.</summary>
    public bool greaterThan;

    public float debugArrowSizeMultiplier = 1;

    private bool _wasTriggered;

    public event Action? OnTriggered;

    protected override void Update()
    {
        var axis = axisToCount.x ? 0 : axisToCount.y ? 1 : axisToCount.z ? 2 : -1;
        if (axis < 0 || (_wasTriggered && !triggerMultipleTimes)) return;
        var difference = (objectTransform.Position - originTransform.Position)[axis];
        var threshold = triggerPositionDifference[axis];
        if (greaterThan ? difference < threshold : difference > threshold) return;

        OnTriggered?.Invoke();
        onTriggered.Invoke();
        _wasTriggered = true;
        if (disableOnTrigger) SceneObject.SetActive(false);
    }

    protected override void OnDrawDebug()
    {
        if (axisToCount.x) DrawArrow(Vector3.UnitX);
        if (axisToCount.y) DrawArrow(Vector3.UnitY);
        if (axisToCount.z) DrawArrow(Vector3.UnitZ);
    }

    private void DrawArrow(Vector3 axis)
    {
        var origin = originTransform.Position;
        DebugDraw.Arrow(origin, origin + (greaterThan ? axis : -axis) * debugArrowSizeMultiplier, Color.Yellow);
    }
}
