/*
 * Listens to the attack event that melee weapons share, and answers for the one weapon its hand
 * model shows. The event comes as the swing starts, before the attack delay, so the animation
 * leads the hit. SoundDelay can hold the sound back to match.
 */
namespace Emberwatch.Game.Weapons.Melee;

/// <summary>Swings the hand model, with a sound, when the weapon it shows attacks.</summary>
public sealed class Item3dViewMeleeWeaponBehaviour : Item3dViewExtensionBase
{
    public required Animator Animator { get; init; }
    public required string AttackTrigger { get; init; }
    public required SoundPresetBase AttackSound { get; init; }
    public float SoundDelay { get; init; }

    protected override void OnEnable() => MeleeWeaponInstance.OnAttackStartedEvent += Swing;

    protected override void OnDisable() => MeleeWeaponInstance.OnAttackStartedEvent -= Swing;

    private void Swing(ItemInstance weapon)
    {
        if (!Shows(weapon)) return;
        Animator.SetTrigger(AttackTrigger);
        SoundsPlayer.TryPlaySound(AttackSound, Transform.Position, delay: SoundDelay);
    }
}
