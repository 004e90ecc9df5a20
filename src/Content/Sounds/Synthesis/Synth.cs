using System.Buffers;

namespace Emberwatch.Content.Sounds.Synthesis;

/// <summary>
/// Lays sounds over each other in one clip. Times are seconds; a level is the layer's peak, and matters only against
/// the other layers. In a loop, what runs past the end comes in again at the start, so there is no seam.
/// </summary>
internal sealed class Synth(float[] samples, bool loops, int seed)
{
    private const float Rate = AudioClip.SampleRate;
    private const float HighestMode = 12000;

    /// <summary>Filters follow a glide in steps of this many samples, as tuning them is costly.</summary>
    private const int TuningInterval = 64;

    private readonly Random _random = new(seed);
    private uint _noise = (uint)seed | 1;

    public float Seconds => samples.Length / Rate;

    public float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>The value, give or take a tenth: what makes each variant of a sound its own.</summary>
    public float About(float value) => value * Between(0.9f, 1.1f);

    /// <summary>A band of noise that swells for the share <paramref name="attack"/> of its length, then dies away.</summary>
    public void Noise(float at, float seconds, float level, Glide hertz, float resonance = 1, float attack = 0.05f)
    {
        var layer = Rent(seconds, out var rented);
        BandPass first = default, second = default;
        for (var i = 0; i < layer.Length; i++)
        {
            if (i % TuningInterval == 0)
            {
                var centre = hertz.At((float)i / layer.Length);
                first.Tune(centre, resonance);
                second.Tune(centre, 0.5f);
            }

            layer[i] = second.Next(first.Next(White()));
        }

        Mix(Swell(layer, attack), at, level, rented);
    }

    /// <summary>A pure tone with a trace of its octave: a bird, a bubble, or far down, the weight of a blow.</summary>
    public void Tone(float at, float seconds, float level, Glide hertz, float attack = 0.05f)
    {
        var layer = Rent(seconds, out var rented);
        var (phase, turn) = (Complex.One, Complex.One);
        for (var i = 0; i < layer.Length; i++)
        {
            if (i % TuningInterval == 0) turn = Turn(hertz.At((float)i / layer.Length));
            phase *= turn;
            layer[i] = (float)(phase.Imaginary * (1 + 0.2 * phase.Real));
        }

        Mix(Swell(layer, attack), at, level, rented);
    }

    /// <summary>A struck or plucked body. Its higher modes die sooner.</summary>
    public void Ring(float at, float seconds, float level, float hertz, Timbre timbre)
    {
        var layer = Rent(seconds, out var rented);
        foreach (var (pitch, strength) in timbre.Modes)
        {
            if (hertz * pitch > HighestMode) break;
            var length = (int)(layer.Length / MathF.Sqrt(pitch));
            var turn = Turn(hertz * pitch) * Math.Pow(0.001, 1.0 / length);
            Complex phase = _random.Next(2) == 0 ? strength : -strength;
            for (var i = 0; i < length; i++) layer[i] += (float)(phase *= turn).Imaginary;
        }

        // The longer the ring, the softer the mallet.
        Mastering.FadeIn(layer, MathF.Min(seconds * 0.004f, 0.008f));
        Mix(layer, at, level, rented);
    }

    /// <summary>A call that moves between two vowels. <paramref name="rasp"/> runs from clear 0 to hoarse 1.</summary>
    public void Voice(
        float at, float seconds, float level, Glide hertz, Vowel from, Vowel to, float rasp = 0.2f, float attack = 0.15f)
    {
        var layer = Rent(seconds, out var rented);
        BandPass low = default, high = default;
        var chest = new LowPass(2500);
        var (phase, waver) = (0f, 1f);
        for (var i = 0; i < layer.Length; i++)
        {
            var progress = (float)i / layer.Length;
            if (i % TuningInterval == 0)
            {
                low.Tune(float.Lerp(from.Low, to.Low, progress), 5);
                high.Tune(float.Lerp(from.High, to.High, progress), 7);
            }

            var step = hertz.At(progress) * waver / Rate;
            phase += step;
            if (phase >= 1) (phase, waver) = (phase - 1, 1 + White() * rasp * 0.05f);

            // A sawtooth whose drop takes a few samples, since a sheer one would alias.
            var folds = MathF.Min(phase, (1 - phase) / (step * 5)) - 0.5f;
            var breath = chest.Next(folds + White() * rasp * phase * 0.6f);
            layer[i] = low.Next(breath) + 0.7f * high.Next(breath);
        }

        Mix(Swell(layer, attack), at, level, rented);
    }

    /// <summary>Puts all that is there so far at a distance, in the open valley.</summary>
    public void Reverberate(float share, float decaySeconds)
    {
        var echoes = new Echoes(decaySeconds);
        if (loops)
        {
            foreach (var sample in samples.AsSpan(^Mastering.Count(decaySeconds))) echoes.Next(sample);
        }

        foreach (ref var sample in samples.AsSpan()) sample += echoes.Next(sample) * share;
    }

    /// <summary>One sample's worth of rotation: multiplying by it again and again draws a sine wave cheaply.</summary>
    private static Complex Turn(float hertz) => Complex.FromPolarCoordinates(1, Math.Tau * hertz / Rate);

    private static Span<float> Rent(float seconds, out float[] rented)
    {
        var length = Mastering.Count(seconds);
        rented = ArrayPool<float>.Shared.Rent(length);
        Array.Clear(rented, 0, length);
        return rented.AsSpan(0, length);
    }

    /// <summary>An eased rise and fall. After a sudden rise the fall is steeper, as a blow's is.</summary>
    private static Span<float> Swell(Span<float> layer, float attack)
    {
        var top = (int)(layer.Length * attack);
        for (var i = 0; i < top; i++) layer[i] *= Ease((float)i / top);
        for (var i = top; i < layer.Length; i++)
        {
            var left = (float)(layer.Length - i) / (layer.Length - top);
            layer[i] *= attack < 0.1f ? left * left * left : Ease(left);
        }

        return layer;

        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    private void Mix(Span<float> layer, float at, float level, float[] rented)
    {
        var gain = level / Mastering.Peak(layer);
        var position = Mastering.Count(at);
        while (!layer.IsEmpty && (loops || position < samples.Length))
        {
            var target = samples.AsSpan(position % samples.Length);
            var count = Math.Min(layer.Length, target.Length);
            for (var i = 0; i < count; i++) target[i] += layer[i] * gain;
            layer = layer[count..];
            position += count;
        }

        ArrayPool<float>.Shared.Return(rented);
    }

    // Xorshift: several times faster than Random, and noise is most of the work.
    private float White()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}
