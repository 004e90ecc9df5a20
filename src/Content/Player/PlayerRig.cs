using Emberwatch.Game.World;
using Emberwatch.Toolkit.DevTools.Triggers;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Content.Player;

/// <summary>The walking, looking player, with the pieces that the rest of the game attaches to.</summary>
/// <param name="Body">Stands on its feet and turns with the view.</param>
/// <param name="Hand">Under the camera, with no offset; what is put in it is drawn over the world.</param>
/// <param name="Data">Knows the pieces made here; whoever adds another one enters it.</param>
public sealed record PlayerRig(
    SceneObject Body, PlayerCharacterController Character, PlayerMovementInput MovementInput,
    Camera Camera, PlayerCharacterCamera CameraController, PlayerCameraInput CameraInput, SceneObject Hand, PlayerData Data)
{
    /// <summary>Metres per second.</summary>
    public const float WalkSpeed = 5;

    public const float Height = 1.8f;
    public const float EyeHeight = 1.65f;

    /// <summary>Degrees up or down.</summary>
    public const float PitchLimit = 88;

    /// <summary>Metres. Tufts are too small to be missed beyond it, and too many to be drawn.</summary>
    private const float UndergrowthReach = 32;

    /// <summary>Metres. A log is a few pixels there.</summary>
    private const float ItemsReach = 55;

    private const float ItemShadowsReach = 12;

    public CharacterMotor Motor => Character.Motor;

    /// <summary>Builds the player facing +Z, under a parent that stands unturned at the origin.</summary>
    public static PlayerRig Build(SceneObject parent, Vector3 feet)
    {
        var body = parent.Child("Player", feet);
        body.Layer = Layers.Player;
        var character = AddCharacter(body);
        body.Add(new TriggersTriggers());

        var head = parent.Child("Player camera", character.CameraFollowPoint.Position);
        var camera = head.Add(new Camera { HandLayers = LayerMask.Of(Layers.Hand) });
        var reach = head.Add(new CameraLayersCullingSetter { targetCamera = camera }).distances;
        (reach[Layers.Undergrowth], reach[Layers.Items]) = (UndergrowthReach, ItemsReach);
        reach[Layers.ItemShadows] = ItemShadowsReach;
        var view = head.Add(FirstPerson(camera));
        var hand = head.Child("Hand");
        hand.Layer = Layers.Hand;

        body.Add(new PlayerCameraInitializer { character = character, characterCamera = view });
        body.Add(new KeyAxes { axes = KeyMap.Walking });
        var movementInput = body.Add(new PlayerMovementInput
        {
            character = character,
            characterCamera = view,
            jumpKey = KeyMap.Jump,
            crouchKey = KeyMap.Crouch,
        });
        var cameraInput = body.Add(new PlayerCameraInput { character = character, characterCamera = view });
        var data = body.Add(new PlayerData
        {
            playerTransform = body.Transform,
            playerCollider = body.Add(new PlayerCollider()),
            playerCamera = camera,
            movementInput = movementInput,
            cameraInput = cameraInput,
            cameraController = view,
            itemsHandObject = hand,
        });
        return new PlayerRig(body, character, movementInput, camera, view, cameraInput, hand, data);
    }

    private static PlayerCharacterController AddCharacter(SceneObject body)
    {
        var capsule = body.Add(new CapsuleCollider
        {
            Radius = PlayerCharacterController.CapsuleRadius,
            Height = Height,
            Center = Vector3.UnitY * Height / 2,
        });

        // The eyes hang under the part that crouching squashes, and so come down with it.
        var figure = body.Child("Figure");
        return body.Add(new PlayerCharacterController
        {
            Motor = body.Add(new CharacterMotor { Capsule = capsule }),
            MeshRoot = figure.Transform,
            CameraFollowPoint = figure.Child("Eyes", Vector3.UnitY * EyeHeight).Transform,
            DefaultCapsuleHeight = Height,
            MaxStableMoveSpeed = WalkSpeed,
            OrientationSharpness = 30,
            MaxAirMoveSpeed = WalkSpeed,
            AirAccelerationSpeed = 18,
            Gravity = new Vector3(0, -22, 0),
            JumpUpSpeed = 6.6f,
            JumpScalableForwardSpeed = 0,
            JumpPreGroundingGraceTime = 0.12f,
            JumpPostGroundingGraceTime = 0.12f,
        });
    }

    private static PlayerCharacterCamera FirstPerson(Camera camera) => new()
    {
        Camera = camera,
        DefaultDistance = 0,
        MaxDistance = 0,
        // Just soft enough to round off steps, landings and crouching.
        FollowingSharpness = 24,
        RotationSpeed = 1.2f,
        MinVerticalAngle = -PitchLimit,
        MaxVerticalAngle = PitchLimit,
        RotateWithMovingPlatform = true,
    };
}
