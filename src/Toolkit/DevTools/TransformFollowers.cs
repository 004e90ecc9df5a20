/*
 * Copies a followed transform's position or rotation, plus an offset, to a following transform in
 * Update. Start checks both transforms and may measure the offset from their current placement.
 * The subclasses supply that measurement and the copying step.
 */
namespace Emberwatch.Toolkit.DevTools;

/// <summary>Keeps one transform in step with another while switched on.</summary>
public abstract class TransformFollower : AToggleableEnabled
{
    public Transform? followingTransform;
    public Transform? followedTransform;
    public bool autoOffsetOnStart;
    public Vector3 followOffset;
    public bool isFollowing;

    private bool HasBothTransforms => followingTransform.IsPresent() && followedTransform.IsPresent();

    protected override void Start()
    {
        base.Start();
        if (!HasBothTransforms)
        {
            // Assigning the transforms later is not enough; isFollowing must then be set to true
            // again.
            isFollowing = false;
            Log.Warning("Object follower script has unassigned fields!", this);
        }
        else if (autoOffsetOnStart)
        {
            SetAutoOffset();
        }
    }

    protected override void Update()
    {
        // The transforms are checked again in each frame, which lets the overrides use both
        // without null checks.
        if (IsEnabled && isFollowing && HasBothTransforms) FollowTarget();
    }

    protected abstract void SetAutoOffset();

    protected abstract void FollowTarget();
}

/// <summary>Follows the position.</summary>
public sealed class PositionFollower : TransformFollower
{
    /// <summary>
    /// Following at X 5 and followed at X 2 store 3, so a move of the target to 4 puts the follower
    /// at 7.
    /// </summary>
    protected override void SetAutoOffset() => followOffset = followingTransform!.Position - followedTransform!.Position;

    protected override void FollowTarget() => followingTransform!.Position = followedTransform!.Position + followOffset;
}

/// <summary>Follows the Euler angles.</summary>
public class RotationFollower : TransformFollower
{
    protected override void SetAutoOffset() => followOffset = followingTransform!.EulerAngles - followedTransform!.EulerAngles;

    protected override void FollowTarget() => followingTransform!.EulerAngles = followedTransform!.EulerAngles + followOffset;
}

/// <summary>Follows only the yaw; pitch and roll are the offset's own.</summary>
public sealed class RotationYFollower : RotationFollower
{
    /// <summary>
    /// With a followed yaw of 90, an offset of (10, 5, 0) gives (10, 95, 0).
    /// </summary>
    protected override void FollowTarget() =>
        followingTransform!.EulerAngles = followOffset + Vector3.UnitY * followedTransform!.EulerAngles.Y;
}
