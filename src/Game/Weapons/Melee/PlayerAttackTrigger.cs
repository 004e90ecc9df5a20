namespace Emberwatch.Game.Weapons.Melee;

/// <summary>The player's hit box. It hurts the first damageable body in it, and hides at once.</summary>
public sealed class PlayerAttackTrigger : Component, IAttackTrigger
{
    public Action? OnHitEvent;
    public required AudioSource audioSource;

    /// <summary>A trigger on this object, switched off until a swing shows it.</summary>
    public required BoxCollider triggerCollider;

    private float _damage;

    public void Init(float damage, Vector3 sizeOfTrigger, Vector3 centerOffset)
    {
        _damage = damage;
        triggerCollider.Center = centerOffset;
        triggerCollider.Size = sizeOfTrigger;
    }

    public void Show() => triggerCollider.Enabled = true;

    public void Hide() => triggerCollider.Enabled = false;

    /// <summary>A swing without a weapon, for wired events.</summary>
    public void Attack(float attackDamage, float attackDuration)
    {
        _damage = attackDamage;
        Show();
        StopAllRoutines();
        StartRoutine(FinishAttackRoutine(attackDuration));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.AttachedBody?.Get<IDamageable>() is not { } target) return;
        OnHitEvent?.Invoke();
        DamageHandler.ApplyDamage(target, new DamageInfo(_damage, DamageType.Melee));
        audioSource.Play();
        Hide();
    }

    private IEnumerator<Wait> FinishAttackRoutine(float duration)
    {
        yield return Wait.Seconds(duration);
        Hide();
    }
}
