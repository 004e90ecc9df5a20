using Emberwatch.Game.Player;

namespace Emberwatch.Game.Weapons;

/// <summary>How damage is dealt.</summary>
public enum DamageType { Melee, Ranged, Explosion, Other }

/// <summary>One hit on its way to a target. The amount is before the target's own multiplier.</summary>
public record struct DamageInfo(float Damage, DamageType DamageType, bool IsTowardsPlayer = false, DeathInfo? DeathInfo = null);

/// <summary>What a health container remembers of its last hit.</summary>
public record struct DamageData(bool IsHeadshot);
