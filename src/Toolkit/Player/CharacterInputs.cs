namespace Emberwatch.Toolkit.Player;

/// <summary>One frame of the player's input. The default, with its all-zero rotation, asks for nothing.</summary>
public record struct PlayerCharacterInputs(
    float MoveAxisForward, float MoveAxisRight, Quaternion CameraRotation, bool JumpDown, bool CrouchDown, bool CrouchUp);

/// <summary>Where a character that is steered by code should walk and look.</summary>
public record struct AICharacterInputs(Vector3 MoveVector, Vector3 LookVector);
