namespace Emberwatch.Desktop.Sound;

/// <summary>One playing of a clip. Its gains glide to where they are wanted, since a jump would click.</summary>
internal sealed class Voice(AudioClip clip, int playCount)
{
    /// <summary>Per sample: from silence to full in 15 ms.</summary>
    private const float GainStep = 1 / (0.015f * AudioClip.SampleRate);

    private double _position;
    private Vector2 _gains;
    private Vector2 _wantedGains;
    private float _pitch;
    private bool _loops;
    private bool _isHeld;
    private bool _isReleased;

    public bool IsOver { get; private set; }

    public bool Plays(AudioSource source) => source.PlayCount == playCount && source.Clip == clip;

    public void Follow(AudioSource source, Transform? listener)
    {
        var (left, right) = source.GainsFor(listener);
        _isHeld = App.IsSuspended;
        _wantedGains = _isHeld || !float.IsFinite(left + right) ? default : new Vector2(left, right);
        (_pitch, _loops) = (source.Pitch > 0 ? source.Pitch : 0, source.Loop);

        // A sound that has not begun has nothing to glide from, and its attack must stay sharp.
        if (_position == 0 && !_loops) _gains = _wantedGains;
    }

    public void Release() => (_isReleased, _wantedGains) = (true, default);

    /// <summary>Adds the next samples to the output, left in X and right in Y.</summary>
    public void MixInto(Span<Vector2> output)
    {
        var isSilent = _gains == default && _wantedGains == default;
        IsOver |= _isReleased && (isSilent || !clip.IsSynthesized);
        if (IsOver || !clip.IsSynthesized || (isSilent && _isHeld)) return;

        var samples = clip.Samples;
        if (isSilent) _position += (double)_pitch * output.Length;
        for (var i = 0; HasSampleLeft(samples.Length) && !isSilent && i < output.Length; i++)
        {
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : _loops ? samples[0] : (short)0;
            _gains += Vector2.ClampNative(_wantedGains - _gains, new Vector2(-GainStep), new Vector2(GainStep));
            var level = float.Lerp(AudioClip.LevelOf(samples[index]), AudioClip.LevelOf(next), (float)(_position - index));
            output[i] += _gains * level;
            _position += _pitch;
        }
    }

    private bool HasSampleLeft(int length)
    {
        if (_position < length) return true;
        if (_loops && length > 0) _position %= length;
        else IsOver = true;
        return !IsOver;
    }
}
