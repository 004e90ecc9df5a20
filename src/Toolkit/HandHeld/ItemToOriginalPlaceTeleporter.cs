/*
 * Accumulates time while the item is not carried, and at the end of each interval moves it home if
 * it lies too far away. Picking it up clears the timer, which then stands still until release, so
 * a dropped item gets a full interval.
 */
namespace Emberwatch.Toolkit.HandHeld;

/// <summary>Every so often, puts an item back in its place if it has been left lying elsewhere.</summary>
public sealed class ItemToOriginalPlaceTeleporter : Component
{
    public required ItemBase item;
    public float inactiveTimeBeforeTeleport = 2;
    public float dontTeleportIfInRadius;
    public bool dontTakeOriginalValuesOnAwake;
    public Vector3 originalPosition;
    public Vector3 originalEulerAngles;

    private float _timeSinceInteraction;

    public void ResetInactiveTime() => _timeSinceInteraction = 0;

    protected override void OnCreate()
    {
        // When set, the configured position and angles are kept instead of the item's pose at
        // creation.
        if (dontTakeOriginalValuesOnAwake) return;
        (originalPosition, originalEulerAngles) = (item.Transform.Position, item.Transform.EulerAngles);
    }

    protected override void OnEnable() => item.OnPickUpEvent += ResetInactiveTime;

    protected override void OnDisable() => item.OnPickUpEvent -= ResetInactiveTime;

    protected override void Update()
    {
        if (item.GetIsPickedUp) return;
        _timeSinceInteraction += Time.Delta;
        if (_timeSinceInteraction < inactiveTimeBeforeTeleport) return;

        // Resets even if the item is near enough to stay, so the distance is tested once per
        // interval, not each frame after the first.
        ResetInactiveTime();
        if (Vector3.Distance(item.Transform.Position, originalPosition) > dontTeleportIfInRadius)
        {
            item.Transform.SetPose(originalPosition, Rotations.Euler(originalEulerAngles));
        }
    }
}
