namespace Emberwatch.Game.Ambience;

/// <summary>A source that always plays its clip, and the volumes it is faded between.</summary>
public sealed class AmbientMusicSource
{
    public required AudioSource Source { get; init; }
    public float MaxVolume { get; init; } = 1;
    public float MinVolume { get; init; }
}

/// <summary>Fades the requested clip's source up and all the others down.</summary>
public sealed class AmbientMusicPlayer : Component
{
    public List<AmbientMusicSource> sources = [];

    /// <summary>Volume per second.</summary>
    public required float fadeSpeed;

    private AudioClip? _currentClip;

    public void RequestAmbientSound(AudioClip? clip)
    {
        if (clip == _currentClip) return;
        _currentClip = clip;
        foreach (var music in sources)
        {
            Tweens.Kill(music.Source);
            Tweens.FadeVolume(music.Source, music.Source.Clip == clip ? music.MaxVolume : music.MinVolume, fadeSpeed);
        }
    }
}
