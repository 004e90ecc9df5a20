/*
 * Answers the shoot, reload start and reload finish events, which ranged weapons share, with
 * animator triggers and sounds. Each handler passes its trigger and sound to React, which drops
 * the events of weapons that this model does not show. Subscriptions last from enable to disable,
 * so a reload that ends while the component is disabled sets no finish trigger here.
 */
namespace Emberwatch.Game.Weapons.Ranged;

/// <summary>Moves the hand model, with sounds, when the weapon it shows shoots and reloads.</summary>
public sealed class Item3DViewRangedWeaponBehaviour : Item3dViewExtensionBase
{
    public required Animator Animator { get; init; }
    public required string AttackTrigger { get; init; }
    public required string ReloadStartTrigger { get; init; }
    public required string ReloadFinishTrigger { get; init; }
    public required SoundPresetBase AttackSound { get; init; }
    public required SoundPresetBase ReloadSound { get; init; }

    protected override void OnEnable()
    {
        RangedWeaponInstance.OnShootStaticEvent += OnShoot;
        RangedWeaponInstance.OnReloadStartedStaticEvent += OnReloadStarted;
        RangedWeaponInstance.OnReloadFinishedStaticEvent += OnReloadFinished;
    }

    protected override void OnDisable()
    {
        RangedWeaponInstance.OnShootStaticEvent -= OnShoot;
        RangedWeaponInstance.OnReloadStartedStaticEvent -= OnReloadStarted;
        RangedWeaponInstance.OnReloadFinishedStaticEvent -= OnReloadFinished;
    }

    private void OnShoot(ItemInstance weapon) => React(weapon, AttackTrigger, AttackSound);

    private void OnReloadStarted(ItemInstance weapon) => React(weapon, ReloadStartTrigger, ReloadSound);

    /// <summary>
    /// The finish is silent, as ReloadSound already played at the start.
    /// </summary>
    private void OnReloadFinished(ItemInstance weapon) => React(weapon, ReloadFinishTrigger, null);

    private void React(ItemInstance weapon, string trigger, SoundPresetBase? sound)
    {
        if (!Shows(weapon)) return;
        Animator.SetTrigger(trigger);
        if (sound is not null) SoundsPlayer.TryPlaySound(sound, Transform.Position);
    }
}
