/*
 * Runs one camera step in each LateUpdate. The heading first turns along with a platform the
 * character rides, even while this component is disabled. Then, if enabled, zoom and look input go
 * to UpdateWithInput, and the right mouse button switches between distance 0 and the default.
 */
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.Settings;

namespace Emberwatch.Toolkit.Player;

/// <summary>Steps the camera with the look and zoom input, late in the frame, when the player has moved.</summary>
public sealed class PlayerCameraInput : AToggleableEnabled
{
    public const string MouseScrollInput = "Mouse ScrollWheel";

    public required PlayerCharacterController character;
    public required PlayerCharacterCamera characterCamera;
    public bool rotateWhileCursorNotLocked;
    public string MouseXInput = "Mouse X";
    public string MouseYInput = "Mouse Y";

    protected override void LateUpdate()
    {
        if (characterCamera.RotateWithMovingPlatform && character.Motor.Platform is { IsLive: true } platform)
        {
            var turned = platform.RotationChange.Rotate(characterCamera.PlanarDirection);
            // The platform's turn may tilt the heading, so it is flattened again across the
            // character's up.
            characterCamera.PlanarDirection = turned.OnPlane(character.Motor.CharacterUp).Normalized();
        }

        if (IsDisabled) return;
        // Negated, so that a positive scroll value shortens the distance.
        var zoom = -InputState.GetAxis(MouseScrollInput);
        characterCamera.UpdateWithInput(Time.Delta, zoom, ReadLook() * SettingsManager.Sensitivity);
        if (!InputState.GetKeyDown(Key.MouseRight)) return;
        // Set after this frame's step, so the easing towards it starts with the next.
        characterCamera.TargetDistance = characterCamera.TargetDistance == 0 ? characterCamera.DefaultDistance : 0;
    }

    private Vector3 ReadLook() =>
        Cursor.LockMode == CursorLockMode.Locked || rotateWhileCursorNotLocked || MobileInputMediator.IsMobileInput
            ? new Vector3(MobileInputMediator.GetAxisRaw(MouseXInput), MobileInputMediator.GetAxisRaw(MouseYInput), 0)
            : Vector3.Zero;
}
