namespace Emberwatch.Game.Weapons.Melee;

/// <summary>The numbers of a swing. Times are in seconds: the delay, then the duration, then the cooldown.</summary>
public sealed class MeleeWeaponStats
{
    public float Damage { get; set; }
    public float AttackCooldown { get; set; }
    public float AttackDuration { get; set; }
    public float AttackDelay { get; set; }

    /// <summary>Has no effect: a swing hits one body.</summary>
    public int MaxHitsPerAttack { get; set; }

    public Vector3 HitTriggerSize { get; set; } = Vector3.One;
    public Vector3 HitTriggerCenterOffset { get; set; }
}

/// <summary>An item that is swung.</summary>
public sealed class MeleeWeaponConfig : ItemConfig
{
    public required MeleeWeaponStats Stats { get; init; }

    public override ItemInstance CreateInstance() => new MeleeWeaponInstance(this);
}
