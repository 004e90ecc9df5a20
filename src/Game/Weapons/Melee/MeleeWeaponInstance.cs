/*
 * Runs a swing as one routine: announce it, wait the delay, show the player's hit box for the
 * duration, hide it, then wait out the cooldown. Attack starts that routine, and
 * _attackInProgress, then _cooldownLeft, refuse another until it ends. With a delay of 0.3, a
 * duration of 0.2 and a cooldown of 0.5, swings start at least 1 second apart.
 */
namespace Emberwatch.Game.Weapons.Melee;

/// <summary>A melee weapon in play. Its swing runs on the scene's host, so it ends even if the weapon is put away.</summary>
public sealed class MeleeWeaponInstance(MeleeWeaponConfig config) : ItemInstance(config), IUseable
{
    private readonly MeleeWeaponStats _stats = config.Stats;
    private bool _attackInProgress;
    /// <summary>
    /// Not counted down: it holds the whole cooldown until the wait is over, then 0.
    /// </summary>
    private float _cooldownLeft;

    public static event Action<ItemInstance>? OnAttackStartedEvent;

    public bool CooldownActive => _cooldownLeft > 0;

    public void Use() => Attack();

    public void Attack()
    {
        if (!_attackInProgress && !CooldownActive) NonStaticFunctions.Instance?.StartRoutine(AttackRoutine());
    }

    private IEnumerator<Wait> AttackRoutine()
    {
        _attackInProgress = true;
        OnAttackStartedEvent?.Invoke(this);
        yield return Wait.Seconds(_stats.AttackDelay);

        var hitBox = PlayerData.AttackTrigger.OrNone();
        hitBox?.Init(_stats.Damage, _stats.HitTriggerSize, _stats.HitTriggerCenterOffset);
        hitBox?.Show();
        yield return Wait.Seconds(_stats.AttackDuration);

        // Checked again, as the box may be gone after the wait; a hit may also have hidden it
        // already.
        hitBox.OrNone()?.Hide();
        (_attackInProgress, _cooldownLeft) = (false, _stats.AttackCooldown);
        yield return Wait.Seconds(_stats.AttackCooldown);
        _cooldownLeft = 0;
    }
}
