namespace Emberwatch.Toolkit.Sounds;

/// <summary>A sound effect: which clip, and how it is played.</summary>
public abstract class SoundPresetBase : DataAsset
{
    public SoundPresetSettings soundPresetSettings = new();

    public SoundPresetSettings GetSettings => soundPresetSettings;

    /// <summary>The clip for one play. Reading it may move the preset on to another.</summary>
    public abstract AudioClip? GetClip { get; }

    /// <summary>Plays at the world origin.</summary>
    public void TryPlay()
    {
        if (SoundsPlayer.Instance is { } player) player.PlaySound(this);
        else Log.Warning("Playing attempt failed! SoundsPlayer instance doesnt exist!", this);
    }
}

/// <summary>A sound effect of one clip.</summary>
public sealed class SoundPresetDefault : SoundPresetBase
{
    public AudioClip? clip;

    public override AudioClip? GetClip => clip;
}

/// <summary>The older record of a clip with its settings, which the sound player does not take.</summary>
public sealed class SoundPreset : DataAsset
{
    public AudioClip? clip;
    public SoundPresetSettings soundPresetSettings = new();

    public AudioClip? GetClip => clip;
    public SoundPresetSettings GetSettings => soundPresetSettings;
}
