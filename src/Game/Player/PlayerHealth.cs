using Emberwatch.Game.Hunger;
using Emberwatch.Game.Weapons;

namespace Emberwatch.Game.Player;

/// <summary>The player's life. Death takes walking and looking away, and only a revival gives them back.</summary>
public sealed class PlayerHealth : Component
{
    public required HealthContainer healthContainer;
    public required HealthContainerDamageableCollider healthContainerDamageableCollider;
    public required PlayerMovementInput movementInput;
    public required PlayerCameraInput cameraInput;
    public float onReviveInvincibilityDuration;

    public static event Action? OnDeadStateUpdatedEvent;

    public static PlayerHealth? Instance { get => field.OrNone(); private set; }

    public bool IsDead { get; private set; }

    /// <summary>The last reason given, which stays until another replaces it.</summary>
    public DeathInfo? DeathInfo { get; private set; }

    public HealthContainer HealthContainer => healthContainer;
    public HealthContainerDamageableCollider HealthDamageableCollider => healthContainerDamageableCollider;

    public void SetDeathInfo(DeathInfo? deathInfo) => DeathInfo = deathInfo ?? DeathInfo;

    /// <summary>A creature's blow. The reason is set first, so that it stands if the blow kills.</summary>
    public void TakeBlow(float damage, DeathInfo? reason)
    {
        // The screen of a player who is already dead keeps the reason he died of.
        if (!IsDead) SetDeathInfo(reason);
        DamageHandler.ApplyDamage(HealthDamageableCollider, new DamageInfo(damage, DamageType.Melee, IsTowardsPlayer: true));
    }

    public void Kill(DeathInfo? info)
    {
        if (IsDead) return;
        SetDeathInfo(info);
        IsDead = true;
        SetInputsEnabled(false);
        OnDeadStateUpdatedEvent?.Invoke();
    }

    public void Revive()
    {
        if (!IsDead) return;
        IsDead = false;
        healthContainer.ResetHealth();
        if (NonStaticFunctions.Instance is { } host)
        {
            healthContainer.isInvincible = true;
            host.DoAfterTime(() => healthContainer.isInvincible = false, onReviveInvincibilityDuration);
        }

        SetInputsEnabled(true);
        PlayerHunger.Instance?.CurrentHunger = 0;
        OnDeadStateUpdatedEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        Instance = this;
        healthContainer.OnUnAlive += () => Kill(null);
    }

    private void SetInputsEnabled(bool isEnabled)
    {
        movementInput.SetEnabled(isEnabled, this);
        cameraInput.SetEnabled(isEnabled, this);
    }
}
