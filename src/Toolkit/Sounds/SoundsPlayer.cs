using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Sounds;

/// <summary>Plays every sound effect of the scene on a fixed pool of sources; the oldest sound gives way to the newest.</summary>
public sealed class SoundsPlayer : Component
{
    public required QueuePool<AudioSource> sourcesQueuePool;
    public AudioMixerGroup? defaultGroup;

    public static SoundsPlayer? Instance { get => field.OrNone(); private set; }

    public static AudioSource? TryPlaySound(
        SoundPresetBase? soundPreset, Vector3 position, Transform? parent = null, float delay = 0) =>
        Instance?.PlaySound(soundPreset, position, parent, delay);

    /// <param name="parent">An object for the sound to follow.</param>
    public AudioSource? PlaySound(
        SoundPresetBase? soundPreset, Vector3 position = default, Transform? parent = null, float delay = 0)
    {
        if (soundPreset is null)
        {
            Log.Warning("PlaySound called with no soundPreset selected!", this);
            return null;
        }

        if (sourcesQueuePool.GetNextObject() is not { } source) return null;
        var settings = soundPreset.GetSettings;
        source.Volume = settings.GetVolume;
        source.Pitch = settings.GetPitch;
        source.SpatialBlend = settings.GetSpatialBlend;
        source.Group = settings.GetMixerGroup ?? defaultGroup;
        source.Clip = soundPreset.GetClip;
        source.Transform.Position = position;
        source.Transform.SetParent(parent);
        source.PlayDelayed(delay);
        return source;
    }

    /// <summary>Plays a bare clip with whatever settings the source was left with.</summary>
    public void PlaySound(AudioClip? clip, Vector3 position = default)
    {
        if (sourcesQueuePool.GetNextObject() is not { } source) return;
        source.Clip = clip;
        source.Transform.Position = position;
        source.Play();
    }

    public void PlaySound(PositionSound? positionSound)
    {
        if (!positionSound.IsPresent()) Log.Warning("PlaySound called with no positionSound selected!", this);
        else PlaySound(positionSound.GetPreset, positionSound.GetPlayPosition, positionSound.GetPlayPositionTransform);
    }

    protected override void OnCreate() => Instance = this;
}
