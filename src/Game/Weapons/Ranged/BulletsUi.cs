namespace Emberwatch.Game.Weapons.Ranged;

/// <summary>Shows how many bullets the held weapon has loaded, and how many are in reserve.</summary>
public sealed class BulletsUi : Component
{
    public required SelectedVolumeController selectedVolumeController;
    public required UiText bulletsText;

    private (int Loaded, int Stored)? _written;

    protected override void LateUpdate()
    {
        if (selectedVolumeController.HeldItem is not RangedWeaponInstance weapon) return;

        var bullets = (Loaded: weapon.BulletsLoaded, Stored: PlayerBulletsStorage.Instance?.BulletsStored ?? 0);
        if (bullets == _written) return;

        _written = bullets;
        bulletsText.Text = $"{bullets.Loaded} / {bullets.Stored}";
    }
}
