namespace Emberwatch.Content.Sounds.Synthesis;

/// <summary>A resonant band-pass that may be retuned while it runs. It passes its centre at full level.</summary>
internal struct BandPass
{
    private float _damping, _direct, _cross, _feedback, _band, _low;

    public BandPass(float hertz, float resonance) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance)
    {
        var warped = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        _damping = 1 / resonance;
        _direct = 1 / (1 + warped * (warped + _damping));
        _cross = warped * _direct;
        _feedback = warped * _cross;
    }

    public float Next(float input)
    {
        var drive = input - _low;
        var band = _direct * _band + _cross * drive;
        _low += 2 * (_cross * _band + _feedback * drive);
        _band = 2 * band - _band;
        return band * _damping;
    }
}

/// <summary>A gentle low-pass of 6 dB an octave. What it takes away is the matching high-pass.</summary>
internal struct LowPass(float hertz)
{
    private readonly float _share = 1 - MathF.Exp(-MathF.Tau * hertz / AudioClip.SampleRate);
    private float _level;

    // The tiny offset keeps a dying signal out of the denormal numbers, which are very slow.
    public float Next(float input) => _level += (input + 1e-15f - _level) * _share;
}
