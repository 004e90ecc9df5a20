using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Input;

namespace Emberwatch.Toolkit.Player;

/// <summary>Hands the stick, the jump button and the crouch key to the character; while switched off, hands it nothing.</summary>
public sealed class PlayerMovementInput : AToggleableEnabled
{
    public const string HorizontalInput = "Horizontal";
    public const string VerticalInput = "Vertical";

    public required PlayerCharacterController character;
    public required PlayerCharacterCamera characterCamera;
    public required Key jumpKey;
    public required Key crouchKey;

    protected override void Update() => character.SetInputs(IsEnabled ? Read() : default);

    private PlayerCharacterInputs Read() => new()
    {
        MoveAxisForward = MobileInputMediator.GetAxisRaw(VerticalInput),
        MoveAxisRight = MobileInputMediator.GetAxisRaw(HorizontalInput),
        CameraRotation = characterCamera.Transform.Rotation,
        JumpDown = MobileInputMediator.GetKeyDown(jumpKey, "Jump"),
        CrouchDown = InputState.GetKeyDown(crouchKey),
        // The key's state, not the moment of release: that may have come while the input was off.
        CrouchUp = !InputState.GetKey(crouchKey),
    };
}
