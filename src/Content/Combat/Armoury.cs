/*
 * Builds the item configs of the weapons and the hit box with which the player's blows land. For a
 * melee weapon, Blow turns four numbers into stats, and the same stats object goes to both the
 * config and the hand view. The crossbow instead fires Bolt, a template that carries its own body,
 * damage and sound. AddHitBox is separate from the configs: it equips the player once with a
 * trigger for blows.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Player;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Entities.RabbitAI;
using Emberwatch.Game.Weapons.Melee;
using Emberwatch.Game.Weapons.Ranged;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Combat;

/// <summary>How hard, how fast and how far the weapons strike.</summary>
public static class Armoury
{
    private static readonly Template<Bullet> Bolt = new("Bolt", root =>
    {
        // By the CollisionRules, a bolt on this layer passes through the player, loose items and
        // other attacks.
        root.Layer = Layers.PlayerAttack;
        root.Add(new SphereCollider { Radius = 0.06f });
        var body = root.Add(new PhysicsBody { Mass = 0.05f, UseGravity = false, FreezeRotation = true, IsFast = true });
        var shaft = root.Child("Shaft").Show(ItemModels.Bolt.Mesh);
        // The body's own rotation is frozen, so the rotator gets the visible shaft to turn.
        root.Add(new RabbitModelRotator { body = body, modelTransform = shaft.Transform });
        var strike = root.Add(new PositionSound { soundPreset = WeaponSounds.BoltStrike });
        // The sound hangs on the bolt being disabled, not on a hit.
        root.Add(new ActivationEvents { onDisabled = { strike.TryPlay } });
        return root.Add(new Bullet { body = body, damage = 50, moveSpeed = 55, lifeTime = 3 });
    });

    /// <summary>
    /// Delay and duration are the same for all blows, so the axes differ in tempo only by their
    /// cooldown.
    /// </summary>
    public static ItemConfig StoneAxe() => Axe(ItemModels.StoneAxe, Blow(damage: 20, cooldown: 0.25f, reach: 2.3f, width: 1.7f));

    public static ItemConfig IronAxe() => Axe(ItemModels.IronAxe, Blow(damage: 38, cooldown: 0.15f, reach: 2.4f, width: 1.7f));

    public static ItemConfig Spear()
    {
        // Long and narrow: the box is 1.1 wide and, centred at 1.7, runs from 0 to 3.4 ahead. Its
        // height of 3 around 0.7 spans from -0.8 to 2.2, as for the other melee weapons.
        var stats = Blow(damage: 30, cooldown: 0.25f, reach: 3.4f, width: 1.1f);
        return new MeleeWeaponConfig { Stats = stats, HandViewTemplate = MeleeViews.Spear(stats) };
    }

    public static ItemConfig Torch()
    {
        var stats = Blow(damage: 13, cooldown: 0.2f, reach: 2.1f, width: 1.7f);
        return new MeleeWeaponConfig { Stats = stats, HandViewTemplate = MeleeViews.Torch(stats) };
    }

    public static ItemConfig Crossbow()
    {
        // A magazine holds one bolt, so each shot empties it, and a new crossbow starts with one
        // loaded.
        var stats = new RangedWeaponStats
        {
            BulletTemplate = Bolt,
            BulletsPerShot = 1,
            BulletsPerMag = 1,
            BulletsOnInstanceCreated = 1,
            TimeBetweenShots = 0.3f,
            ReloadTime = 1,
        };
        return new RangedWeaponConfig { Stats = stats, HandViewTemplate = CrossbowView.Of(stats) };
    }

    /// <summary>On the body and not on the camera: a blow finds what is at the player's feet wherever he looks.</summary>
    public static void AddHitBox(PlayerRig player)
    {
        // The trigger starts disabled and is given no size here; the sizes are in each weapon's
        // stats.
        var box = player.Body.Child("Hit box");
        box.Layer = Layers.PlayerAttack;
        // The volume is read once, now. Clip and pitch are read again at each hit, so they can
        // differ from blow to blow.
        var hit = WeaponSounds.Hit;
        var source = box.Add(new AudioSource { Volume = hit.GetSettings.GetVolume, Group = SoundSystem.Effects });
        player.Data.attackTrigger = box.Add(new PlayerAttackTrigger
        {
            triggerCollider = box.Add(new BoxCollider { IsTrigger = true, Enabled = false }),
            audioSource = source,
            OnHitEvent = () => (source.Clip, source.Pitch) = (hit.GetClip, hit.GetSettings.GetPitch),
        });
    }

    /// <summary>
    /// Only weapons made here carry the axe kind for interactions; the spear and the torch are
    /// built without it.
    /// </summary>
    private static MeleeWeaponConfig Axe(ItemModel model, MeleeWeaponStats stats) =>
        new() { Stats = stats, HandViewTemplate = MeleeViews.Axe(model, stats), InteractionItemTypes = [ItemKinds.Axe] };

    /// <summary>The box reaches below the feet, for creatures down a slope.</summary>
    private static MeleeWeaponStats Blow(float damage, float cooldown, float reach, float width) => new()
    {
        Damage = damage,
        AttackDelay = 0.16f,
        AttackDuration = 0.14f,
        AttackCooldown = cooldown,
        MaxHitsPerAttack = 1,
        HitTriggerSize = new(width, 3, reach),
        HitTriggerCenterOffset = new(0, 0.7f, reach / 2),
    };
}
