namespace Emberwatch.Game.Weapons.Ranged;

/// <summary>A hand model with a muzzle.</summary>
public sealed class RangedWeaponItem3dView : Item3DView
{
    public required Transform BulletSpawnPoint { get; init; }
}
