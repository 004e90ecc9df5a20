/*
 * Adapts the camera to a view: how it is locked and limited, what it follows and where it looks.
 * While locked, Update pins it to the follow transform; while unlocked, UpdateWithInput moves it
 * instead. Both read _isLocked, so only one of them places the camera at a time.
 */
using Emberwatch.Toolkit.Views;

namespace Emberwatch.Toolkit.Player;

public sealed partial class PlayerCharacterCamera
{
    /// <summary>
    /// Degrees, added to the follow transform's rotation while locked. It changes only together
    /// with the parent.
    /// </summary>
    private Vector3 _localRotationWhenLocked;
    private bool _isLocked;
    private bool _isLimited = true;

    /// <summary>A locked camera sits on its follow transform and takes no input.</summary>
    public void SetLockedState(bool locked) => _isLocked = locked;

    public void SetCameraLimitsActive(bool limited) => _isLimited = limited;

    public void SetCameraRotationLimit(float rotationLimit) =>
        (MinVerticalAngle, MaxVerticalAngle) = (-rotationLimit, rotationLimit);

    public void ApplyViewSetupData(ViewSetup viewSetup)
    {
        // Read before the setup, whose look calls may turn the camera.
        var forward = (PlayerData.CameraController ?? this).Transform.Forward;
        // Lock and limits go first: the look calls below pitch within these limits, and turn the
        // camera only if it is unlocked.
        SetLockedState(viewSetup.GetCameraLocked);
        SetCameraLimitsActive(viewSetup.GetCameraLimited);
        SetCameraRotationLimit(viewSetup.GetRotationLimits.X);
        ApplyNewParentSetup(viewSetup);
        if (viewSetup.GetKeepCameraDirectionAfterTransition) LookInDirection(forward);
    }

    public void ApplyNewParentSetup(ViewSetup viewSetup)
    {
        if (viewSetup is { GetChangeParent: true, GetParent: { } parent })
        {
            SetFollowTransform(parent);
            _localRotationWhenLocked = viewSetup.GetChangeRotation ? viewSetup.GetLocalRotation : Vector3.Zero;
        }

        if (!viewSetup.GetChangeRotation || FollowTransform is not { } followed) return;
        // Without a target object, it looks at a point one forward length from the followed
        // transform, turned by the view's local rotation.
        if (viewSetup is { GetUseLookAtObject: true, GetLookAtObject: { } target }) LookAtObject(target);
        else LookAtPosition(followed.Position + Rotations.Euler(viewSetup.GetLocalRotation).Rotate(followed.Forward));
    }

    protected override void Update()
    {
        if (!_isLocked || FollowTransform is not { } followed) return;
        Transform.SetPose(followed.Position, followed.Rotation * Rotations.Euler(_localRotationWhenLocked));
    }
}
