/*
 * Raises hunger a little every frame until it reaches 1, then kills the player through
 * PlayerHealth, whose Revive sets it back to 0 so that the rise starts over.
 */
using Emberwatch.Game.Player;

namespace Emberwatch.Game.Hunger;

/// <summary>Hunger, from 0 (fed) to 1, at which the player starves.</summary>
public sealed class PlayerHunger : Component
{
    public float hungerOnStart;

    /// <summary>Per second.</summary>
    public float idleHungerRiseSpeed;

    public DeathInfo? hungerDeathInfo;

    public static event Action? OnHungerUpdatedStaticEvent;
    public event Action? OnHungerUpdatedEvent;

    public static PlayerHunger? Instance { get => field.OrNone(); private set; }

    public float CurrentHunger
    {
        get;
        set
        {
            // The clamp makes a rise from 0.99 by 0.02 end at exactly 1.
            field = value.ClampTo01();
            OnHungerUpdatedStaticEvent?.Invoke();
            OnHungerUpdatedEvent?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (hungerOnStart > 0) CurrentHunger = hungerOnStart;
    }

    protected override void Update()
    {
        if (CurrentHunger >= 1) return;
        CurrentHunger += idleHungerRiseSpeed * Time.Delta;
        // Only the update that crosses 1 gets here, since the return above ends the later ones.
        if (CurrentHunger >= 1) PlayerHealth.Instance?.Kill(hungerDeathInfo);
    }
}
