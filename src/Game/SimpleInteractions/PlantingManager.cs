/*
 * Turns a held plantable item into a planted object; CanPlant serves both the prompt and TryPlant,
 * which spawns the template before it takes a unit from the inventory.
 */
namespace Emberwatch.Game.SimpleInteractions;

/// <summary>Plants one unit of the held item at the pointed spot, upright and facing the way the player looks.</summary>
public sealed class PlantingManager : Component
{
    public required SelectedVolumeController selectedVolumeController;
    public required PlayerCrosshair playerCrosshair;
    public required Transform plantsParent;
    public SoundPresetBase? plantSound;

    public static PlantingManager? Instance { get => field.OrNone(); private set; }

    public bool CanPlant() =>
        selectedVolumeController.HeldItem?.Config is PlantableItemConfig
        && playerCrosshair.GetReachablePointedAtObject.NotNullTryGetComponent(out PlantArea? _);

    public void TryPlant()
    {
        if (!CanPlant() || selectedVolumeController.HeldItem is not { } held) return;
        // CanPlant does not look at the template, so a plantable config without one stops here,
        // before a unit is used up.
        if (held.Config is not PlantableItemConfig { PlantedTemplate: { } planted }) return;

        var position = playerCrosshair.GetPointedAtPosition;
        // Dropping the height keeps the plant upright when the player looks down: a forward of
        // (0.6, -0.8, 0) becomes (0.6, 0, 0).
        var facing = PlayerData.PlayerCamera?.Transform.Forward.YZero() ?? Vector3.Zero;
        planted.Spawn(position, Rotations.Look(facing), plantsParent);
        PlayerData.InventoryPresenter?.RemoveOne(held);
        if (plantSound is not null) SoundsPlayer.TryPlaySound(plantSound, position);
    }

    protected override void OnCreate() => Instance = this;
}
