namespace Emberwatch.Game.Weapons.Ranged;

/// <summary>The numbers of a ranged weapon. Times are in seconds.</summary>
public sealed class RangedWeaponStats
{
    public required Template<Bullet> BulletTemplate { get; set; }

    /// <summary>How many fly at once. A shot spends one loaded bullet all the same.</summary>
    public int BulletsPerShot { get; set; }

    public int BulletsPerMag { get; set; }
    public int BulletsOnInstanceCreated { get; set; }
    public float TimeBetweenShots { get; set; }
    public float ReloadTime { get; set; }
}

/// <summary>An item that shoots.</summary>
public sealed class RangedWeaponConfig : ItemConfig
{
    public required RangedWeaponStats Stats { get; init; }

    public override ItemInstance CreateInstance() => new RangedWeaponInstance(this);
}
