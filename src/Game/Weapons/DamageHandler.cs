namespace Emberwatch.Game.Weapons;

/// <summary>Anything that can be hurt.</summary>
public interface IDamageable
{
    void TakeDamage(float damage);
}

/// <summary>May change a hit before it lands.</summary>
public interface IDamageProcessor
{
    DamageInfo ProcessDamage(IDamageable damageable, DamageInfo damageInfo);
}

/// <summary>The processors that every hit passes, in order of registration.</summary>
public sealed class ActiveDamageProcessorsRegistry : StaticObjectsRegistry<IDamageProcessor>;

/// <summary>The one way that gameplay deals damage.</summary>
public static class DamageHandler
{
    public static Action<IDamageable, DamageInfo>? OnDamageAppliedEvent;

    public static void ApplyDamage(IDamageable damageable, DamageInfo damageInfo)
    {
        var processors = ActiveDamageProcessorsRegistry.GetObjectsList;
        for (var i = 0; i < processors.Count; i++) damageInfo = processors[i].ProcessDamage(damageable, damageInfo);
        damageable.TakeDamage(damageInfo.Damage);
        OnDamageAppliedEvent?.Invoke(damageable, damageInfo);
    }
}
