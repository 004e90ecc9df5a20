namespace Emberwatch.Game.Weapons;

/// <summary>Sits beside a body and passes the hits on it to a health container.</summary>
public sealed class HealthContainerDamageableCollider : Component, IDamageable
{
    public required HealthContainer healthContainer;

    public void TakeDamage(float damage) => healthContainer.TakeDamage(damage);
}
