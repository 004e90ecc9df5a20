namespace Emberwatch.Desktop.Sound;

/// <summary>
/// Mixes the playing sources into stereo. The game's thread says what plays and the device's thread asks for samples,
/// so a slow frame delays changes but never breaks the sound.
/// </summary>
public sealed class SoundMixer
{
    private readonly Lock _gate = new();
    private readonly Limiter _limiter = new();
    private readonly Dictionary<AudioSource, Voice> _bySource = [];

    // Also those that have lost their source and are fading out.
    private readonly List<Voice> _voices = [];

    /// <summary>Takes over the state of the sources, once a frame.</summary>
    public void Follow(Transform? listener)
    {
        lock (_gate)
        {
            foreach (var (source, voice) in _bySource)
            {
                if (source.IsSounding && voice.Plays(source)) continue;

                // The device runs a little behind the game's clock: a clip that ran out there still has its tail to play.
                if (!source.HasPlayedOut) voice.Release();
                _bySource.Remove(source);
            }

            for (var i = 0; i < AudioSource.Playing.Count; i++)
            {
                if (AudioSource.Playing[i] is { IsSounding: true, Clip: { } clip } source)
                {
                    (_bySource.GetValueOrDefault(source) ?? Start(source, clip)).Follow(source, listener);
                }
            }
        }
    }

    /// <summary>Fills the output with the next samples, left in X and right in Y.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices) voice.MixInto(output);
            _voices.RemoveAll(static voice => voice.IsOver);
        }

        _limiter.Apply(output);
    }

    private Voice Start(AudioSource source, AudioClip clip)
    {
        if (!clip.IsSynthesized) Task.Factory.StartNew(static clip => ((AudioClip)clip!).Samples, clip);
        var voice = _bySource[source] = new Voice(clip, source.PlayCount);
        _voices.Add(voice);
        return voice;
    }
}
