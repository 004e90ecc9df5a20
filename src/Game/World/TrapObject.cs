/*
 * OnTriggerEnter looks for an IDamageable on the entering collider's body, and the first one found
 * takes the damage. _wasTriggered then blocks later entries and selects which of the two views
 * RefreshView shows.
 */
using Emberwatch.Game.Weapons;

namespace Emberwatch.Game.World;

/// <summary>Hurts the first damageable body that enters its trigger, and is then spent for good.</summary>
public sealed class TrapObject : Component
{
    public float damage;
    public required SceneObject chargedView;
    public required SceneObject unChargedView;
    public SoundPresetBase? onTriggerSound;

    private bool _wasTriggered;

    protected override void Start() => RefreshView();

    protected override void OnTriggerEnter(Collider other)
    {
        // A collider without a body, or with a body that cannot be damaged, leaves the trap
        // charged.
        if (_wasTriggered || other.AttachedBody?.Get<IDamageable>() is not { } target) return;
        _wasTriggered = true;
        DamageHandler.ApplyDamage(target, new DamageInfo(damage, DamageType.Melee));
        RefreshView();
        SoundsPlayer.TryPlaySound(onTriggerSound, Transform.Position);
    }

    private void RefreshView()
    {
        chargedView.SetActive(!_wasTriggered);
        unChargedView.SetActive(_wasTriggered);
    }
}
