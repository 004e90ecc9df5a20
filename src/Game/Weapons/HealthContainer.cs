namespace Emberwatch.Game.Weapons;

/// <summary>Health. It is not alive until its start; a killing hit raises the update, the death, then the damage.</summary>
public sealed class HealthContainer : Component
{
    public required float maxHealthOnStart;

    /// <summary>Pins the health at its maximum. Hits still raise their events.</summary>
    public bool isInvincible;

    private float _damageMultiplier = 1;

    public event Action? OnUnAlive;
    public event Action? OnDamageTaken;
    public event Action? OnHealReceived;
    public event Action? OnHealthUpdated;

    public float HealthLeft
    {
        get;
        set
        {
            field = value > GetMaxHealth || isInvincible ? GetMaxHealth : MathF.Max(value, 0);
            OnHealthUpdated?.Invoke();
            if (!IsAlive || field > 0) return;
            IsAlive = false;
            OnUnAlive?.Invoke();
        }
    }

    public float GetHealthLeft => HealthLeft;
    public float GetMaxHealth { get; private set; }
    public bool IsAlive { get; private set; }
    public bool IsDead => !IsAlive;

    /// <summary>A fraction from 0 to 1; 0 before the start.</summary>
    public float MaxHealthPercent => GetMaxHealth > 0 ? HealthLeft / GetMaxHealth : 0;

    public DamageData GetLastDamageData { get; private set; }

    public void TakeDamage(float damage, DamageData data = default)
    {
        if (damage <= 0 || IsDead) return;
        HealthLeft -= _damageMultiplier * damage;
        GetLastDamageData = data;
        OnDamageTaken?.Invoke();
    }

    public void GetHealed(float healAmount)
    {
        if (healAmount <= 0 || IsDead) return;
        HealthLeft += healAmount;
        OnHealReceived?.Invoke();
    }

    public void Kill(bool ignoreInvincible)
    {
        if (ignoreInvincible || !isInvincible) ForceKill();
    }

    public void ForceKill()
    {
        isInvincible = false;
        TakeDamage(float.MaxValue);
    }

    /// <summary>Full health, and the only way back to life.</summary>
    public void ResetHealth()
    {
        IsAlive = true;
        HealthLeft = GetMaxHealth = maxHealthOnStart;
    }

    public void SetIsInvincible(bool isInvincibleState) => isInvincible = isInvincibleState;

    public void ToggleInvincibility() => isInvincible = !isInvincible;

    public void SetDamageMultiplier(float multiplier) => _damageMultiplier = multiplier;

    protected override void Start() => ResetHealth();
}
