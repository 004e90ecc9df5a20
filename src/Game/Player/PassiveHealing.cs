/*
 * Heals from a routine that ticks once a second, while a hit starts a cooldown that Update counts
 * down and the routine only reads.
 */
using Emberwatch.Game.Weapons;

namespace Emberwatch.Game.Player;

/// <summary>Heals a little every second, more in the safe area, and not at all for a while after a hit.</summary>
public sealed class PassiveHealing : Component
{
    public required HealthContainer healthContainer;
    public float healDelayAfterDamage;
    public float healingSpeed;
    public float inSafeAreaSpeed;

    private float _healingCooldown;

    /// <summary>
    /// A hit sets the full delay again and does not add to it: with a delay of 5, a hit at 2 left
    /// gives 5, not 7.
    /// </summary>
    protected override void Start() => healthContainer.OnDamageTaken += () => _healingCooldown = healDelayAfterDamage;

    protected override void OnEnable() => StartRoutine(KeepHealing());

    /// <summary>
    /// Without this, enabling the component again would start a second loop beside the first and
    /// double the healing.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    protected override void Update()
    {
        if (_healingCooldown > 0) _healingCooldown -= Time.Delta;
    }

    private IEnumerator<Wait> KeepHealing()
    {
        while (true)
        {
            var amount = PlayerNearFireInfo.StaticIsPlayerInSafeArea ? inSafeAreaSpeed : healingSpeed;
            if (_healingCooldown <= 0) healthContainer.GetHealed(amount);
            yield return Wait.Seconds(1);
        }
    }
}
