using Emberwatch.Content.Items;
using Emberwatch.Game.Weapons.Melee;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Combat;

/// <summary>How the weapons strike, and how they move in the hand.</summary>
public static class Armoury
{
    public static ItemConfig StoneAxe() => new MeleeWeaponConfig { Stats = Swing(20, 0.25f), InteractionItemTypes = [ItemKinds.Axe] };

    public static ItemConfig IronAxe() => new MeleeWeaponConfig { Stats = Swing(34, 0.15f), InteractionItemTypes = [ItemKinds.Axe] };

    public static ItemConfig Spear() => new MeleeWeaponConfig { Stats = Swing(30, 0.2f) };

    public static ItemConfig Torch() => new MeleeWeaponConfig { Stats = Swing(12, 0.2f) };

    public static ItemConfig Crossbow() => new();

    private static MeleeWeaponStats Swing(float damage, float cooldown) =>
        new() { Damage = damage, AttackDelay = 0.18f, AttackDuration = 0.14f, AttackCooldown = cooldown };
}
