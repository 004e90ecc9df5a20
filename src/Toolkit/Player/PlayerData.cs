/*
 * Gives static access to the player's parts through the one Instance, which OnCreate sets. Each
 * static property reads its field anew and returns null while there is no Instance. Callers must
 * therefore expect null, and ask again rather than store the answer.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.Player;

/// <summary>The player's address book. Readers fetch a reference when they need it, and keep none across scenes.</summary>
public sealed class PlayerData : Component
{
    /// <summary>
    /// Null here is passed on by the static property, so a caller can't tell an empty field from a
    /// missing Instance.
    /// </summary>
    public Transform? playerTransform;
    public PlayerCollider? playerCollider;
    public InventoryPresenter? inventoryPresenter;
    public SelectedVolumeController? selectedVolumeController;
    public ContainersManager? containersManager;
    public Camera? playerCamera;
    public PlayerMovementInput? movementInput;
    public PlayerCameraInput? cameraInput;
    public PlayerCharacterCamera? cameraController;
    public SceneObject? itemsHandObject;
    public IAttackTrigger? attackTrigger;
    public CurrentItem3DView? currentItem3DView;

    /// <summary>
    /// Nothing in this class clears it; OrNone is applied at each read instead, so the check is
    /// made at the time of use.
    /// </summary>
    public static PlayerData? Instance { get => field.OrNone(); private set; }

    public static Transform? PlayerTransform => Instance?.playerTransform;
    public static PlayerCollider? PlayerCollider => Instance?.playerCollider;
    public static InventoryPresenter? InventoryPresenter => Instance?.inventoryPresenter;
    public static SelectedVolumeController? SelectedVolumeController => Instance?.selectedVolumeController;
    public static ContainersManager? ContainersManager => Instance?.containersManager;
    public static Camera? PlayerCamera => Instance?.playerCamera;
    public static PlayerMovementInput? MovementInput => Instance?.movementInput;
    public static PlayerCameraInput? CameraInput => Instance?.cameraInput;
    public static PlayerCharacterCamera? CameraController => Instance?.cameraController;
    public static SceneObject? ItemsHandObject => Instance?.itemsHandObject;
    public static IAttackTrigger? AttackTrigger => Instance?.attackTrigger;
    public static CurrentItem3DView? CurrentItem3DView => Instance?.currentItem3DView;

    /// <summary>
    /// The latest one created replaces the former. Code that runs before this gets null or the
    /// former player.
    /// </summary>
    protected override void OnCreate() => Instance = this;
}
