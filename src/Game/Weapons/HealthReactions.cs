/*
 * Three listeners turn a health container's events into wired calls or sounds, each while it is
 * enabled. Two follow OnDamageTaken, which hits on a dead container and hits of zero or less do
 * not raise, though hits on an invincible one do. The third follows OnUnAlive, which a killing hit
 * raises before OnDamageTaken.
 */
namespace Emberwatch.Game.Weapons;

/// <summary>Runs its wired calls at every hit.</summary>
public sealed class HealthContainerOnDamaged : Component
{
    public required HealthContainer healthContainer;
    public readonly SceneEvent onDamagedEvent = new();

    protected override void OnEnable() => healthContainer.OnDamageTaken += onDamagedEvent.Invoke;

    protected override void OnDisable() => healthContainer.OnDamageTaken -= onDamagedEvent.Invoke;
}

/// <summary>Plays a sound at every hit.</summary>
public sealed class DamagedSound : Component
{
    public required HealthContainer healthContainer;
    public required SoundPresetBase damagedSoundPreset;

    /// <summary>Leaves the killing hit to the death sound.</summary>
    public bool ignoreIfDead;

    protected override void OnEnable() => healthContainer.OnDamageTaken += Play;

    protected override void OnDisable() => healthContainer.OnDamageTaken -= Play;

    private void Play()
    {
        // The container clears IsAlive before it raises OnDamageTaken, so at the killing hit it is
        // already false here.
        if (!ignoreIfDead || healthContainer.IsAlive) SoundsPlayer.TryPlaySound(damagedSoundPreset, Transform.Position);
    }
}

/// <summary>Plays a sound at death.</summary>
public sealed class DeathSound : Component
{
    public required HealthContainer healthContainer;
    public required SoundPresetBase deathSoundPreset;

    protected override void OnEnable() => healthContainer.OnUnAlive += Play;

    protected override void OnDisable() => healthContainer.OnUnAlive -= Play;

    private void Play() => SoundsPlayer.TryPlaySound(deathSoundPreset, Transform.Position);
}
