using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Sounds;

/// <summary>How a preset's clip is played.</summary>
public sealed class SoundPresetSettings(float volumeTarget, float spatialBlendTarget, float pitchTarget)
{
    /// <summary>None means the sound player's default group.</summary>
    public AudioMixerGroup? mixerGroup;

    public float volume = volumeTarget;
    public float spatialBlend = spatialBlendTarget;
    public float pitch = pitchTarget;
    public bool randomizePitch;

    /// <summary>The range of an offset to the pitch, drawn anew for every play.</summary>
    public Vector2 randomizePitchBounds;

    public SoundPresetSettings() : this(1, 0, 1) { }

    public AudioMixerGroup? GetMixerGroup => mixerGroup;
    public float GetVolume => volume;
    public float GetSpatialBlend => spatialBlend;
    public float GetPitch => pitch + (randomizePitch ? randomizePitchBounds.GetRandomValue() : 0);
}
