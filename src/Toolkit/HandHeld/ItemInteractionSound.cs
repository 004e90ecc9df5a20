/*
 * Plays a sound when the carried item reports an interaction, and remembers the source and the
 * time so that a release can stop it.
 */
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Toolkit.HandHeld;

/// <summary>The sound of interacting with a carried item; letting the item go soon afterwards cuts it off.</summary>
public sealed class ItemInteractionSound : Component
{
    public required ItemBase item;
    public required SoundPresetBase interactionSound;
    public float delay;
    public float maxTimeToCountAsRecent = 2;

    private double _timeOfSoundPlayed;
    private AudioSource? _soundSource;

    protected override void OnCreate()
    {
        item.OnInteractedWithItemEvent += _ => Play();
        item.OnReleaseEvent += StopIfRecent;
    }

    private void Play()
    {
        if (!item.GetIsPickedUp) return;
        // With no player the source becomes null, and a later release has nothing to stop.
        _soundSource = SoundsPlayer.Instance?.PlaySound(interactionSound, delay: delay);
        _timeOfSoundPlayed = Time.Now;
    }

    private void StopIfRecent()
    {
        // Time runs from the request, so the delay uses up part of the window. At the default 2, a
        // sound requested at 10 stops on a release at 11.5 but plays on after one at 12.5.
        if (Time.Now - _timeOfSoundPlayed <= maxTimeToCountAsRecent) _soundSource.OrNone()?.Stop();
    }
}
