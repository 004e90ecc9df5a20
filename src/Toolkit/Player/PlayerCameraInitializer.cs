namespace Emberwatch.Toolkit.Player;

/// <summary>Points the camera at the player, and has it look through the player's own colliders.</summary>
public sealed class PlayerCameraInitializer : Component
{
    public required PlayerCharacterController character;
    public required PlayerCharacterCamera characterCamera;

    protected override void Start()
    {
        if (characterCamera.FollowTransform is null) characterCamera.SetFollowTransform(character.CameraFollowPoint);
        characterCamera.IgnoredColliders = [.. character.SceneObject.GetAllInTree<Collider>()];
    }
}
