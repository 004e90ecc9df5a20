/*
 * Adds health, healing, hunger and eating to the player's body, with their sounds, and returns the
 * pieces that the rest of the game is wired to. Damage, healing and the hurt sound share one
 * HealthContainer, so they work on the same health. The rig has to be built first, because
 * PlayerHealth is given its movement and camera inputs.
 */
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.Player;
using Emberwatch.Game.Weapons;
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Content.Player;

/// <summary>What keeps the player alive.</summary>
public sealed record Vitals(PlayerHealth Life, PlayerHunger Hunger, FoodEatingManager Eating)
{
    /// <summary>
    /// A float, so that 1 / SecondsToStarve below comes to 1 / 420, about 0.0024; between ints it
    /// would be 0.
    /// </summary>
    private const float SecondsToStarve = 7 * 60;

    public static Vitals Build(PlayerRig player)
    {
        var body = player.Body;
        var health = body.Add(new HealthContainer { maxHealthOnStart = 100 });
        var life = body.Add(new PlayerHealth
        {
            healthContainer = health,
            healthContainerDamageableCollider = body.Add(new HealthContainerDamageableCollider { healthContainer = health }),
            movementInput = player.MovementInput,
            cameraInput = player.CameraInput,
            onReviveInvincibilityDuration = 6,
        });
        body.Add(new PassiveHealing
        {
            healthContainer = health,
            healDelayAfterDamage = 6,
            healingSpeed = 0.5f,
            inSafeAreaSpeed = 3,
        });
        body.Add(new DamagedSound
        {
            healthContainer = health,
            damagedSoundPreset = SurvivalSounds.PlayerHurt,
            ignoreIfDead = true,
        });
        body.Add(new FoodEatingSound { soundPreset = SurvivalSounds.Eat });
        var hunger = body.Add(new PlayerHunger
        {
            idleHungerRiseSpeed = 1 / SecondsToStarve,
            hungerDeathInfo = new DeathInfo { ReasonText = "death.hunger" },
        });
        // The event is static and can outlive this body, so the handler is taken off when the body
        // is disabled and put back when it is enabled.
        body.Add(new ActivationEvents
        {
            onEnabled = { () => PlayerHealth.OnDeadStateUpdatedEvent += GreetRevival },
            onDisabled = { () => PlayerHealth.OnDeadStateUpdatedEvent -= GreetRevival },
        });
        return new Vitals(life, hunger, body.Add(new FoodEatingManager()));

        void GreetRevival()
        {
            if (!life.IsDead) SurvivalSounds.Revival.TryPlay();
        }
    }
}
