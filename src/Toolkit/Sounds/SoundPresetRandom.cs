using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Sounds;

/// <summary>A sound effect with variants. All who play it share its memory of what was heard.</summary>
public sealed class SoundPresetRandom : SoundPresetBase
{
    public List<AudioClip> clips = [];
    public bool dontRepeatTwice;

    /// <summary>Wins over <see cref="dontRepeatTwice"/>.</summary>
    public bool dontRepeatBeforeUsingAllClips;

    private readonly List<AudioClip?> _usedClips = [];
    private AudioClip? _lastUsedClip;

    public override AudioClip? GetClip =>
        dontRepeatBeforeUsingAllClips ? NextOfCycle()
        : dontRepeatTwice ? _lastUsedClip = clips.GetRandomElement(_lastUsedClip)
        : clips.GetRandomElement();

    private AudioClip? NextOfCycle()
    {
        if (_usedClips.Count >= clips.Count) _usedClips.Clear();
        var clip = clips.GetRandomElement(_usedClips);
        _usedClips.Add(clip);
        return clip;
    }
}
