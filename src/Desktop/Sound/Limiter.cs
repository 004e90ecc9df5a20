namespace Emberwatch.Desktop.Sound;

/// <summary>
/// Raises the whole mix to the level of the output and holds its peaks under a ceiling. It looks a few milliseconds
/// ahead, so that its gain has glided down by the time a peak arrives, and it lets the gain back up slowly enough
/// that the sounds beneath a blow are not heard to swell. Both ears share one gain, which keeps the panning.
/// </summary>
public sealed class Limiter
{
    /// <summary>8 dB: a quiet day comes out near -23 LUFS, and the loudest fight under -14.</summary>
    public const float Gain = 2.512f;

    /// <summary>-2 dBFS, so that even the peaks between samples stay below -1.</summary>
    public const float Ceiling = 0.794f;

    /// <summary>4 ms, longer than the attack of any sound, so that none is bent.</summary>
    private const int Lookahead = AudioClip.SampleRate / 250;

    /// <summary>Short enough to be hidden behind the blow that caused it.</summary>
    private const float ReleaseSeconds = 0.1f;

    /// <summary>The share of the way back to full gain that is made with each sample.</summary>
    private static readonly float ReleaseStep = 1 - MathF.Exp(-1 / (ReleaseSeconds * AudioClip.SampleRate));

    // Rings, each written at the same place as the sample that leaves.
    private readonly Vector2[] _delayed = new Vector2[Lookahead];
    private readonly float[] _neededGains = new float[Lookahead];
    private readonly float[] _heldGains = new float[Lookahead];
    private int _at;
    private float _neededNow = 1;
    private float _held = 1;
    private double _heldSum = Lookahead;

    public Limiter()
    {
        Array.Fill(_neededGains, 1);
        Array.Fill(_heldGains, 1);
    }

    public void Apply(Span<Vector2> samples)
    {
        foreach (ref var sample in samples)
        {
            var raised = sample * Gain;
            var peak = MathF.Max(MathF.Abs(raised.X), MathF.Abs(raised.Y));
            var needed = peak > Ceiling ? Ceiling / peak : 1;

            // The least gain that any sample still ahead needs, this one included: it comes down at once, goes up slowly.
            var least = MathF.Min(needed, _neededNow);
            _neededGains[_at] = needed;
            _neededNow = LeastOf(_neededGains);
            _held = least < _held ? least : _held + (least - _held) * ReleaseStep;

            // Averaged over the lookahead, the fall is a smooth ramp that ends where the peak is.
            _heldSum += _held - _heldGains[_at];
            _heldGains[_at] = _held;
            var gain = (float)(_heldSum / Lookahead);

            var leaving = _delayed[_at] * gain;
            _delayed[_at] = raised;
            _at = (_at + 1) % Lookahead;
            sample = Vector2.Clamp(leaving, new Vector2(-Ceiling), new Vector2(Ceiling));
        }
    }

    private static float LeastOf(float[] gains)
    {
        var least = 1f;
        foreach (var gain in gains) least = MathF.Min(least, gain);
        return least;
    }
}
