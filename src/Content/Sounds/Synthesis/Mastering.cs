namespace Emberwatch.Content.Sounds.Synthesis;

/// <summary>The last touch to every clip: soft edges and one common loudness, so that volumes alone set the balance.</summary>
internal static class Mastering
{
    /// <summary>Root mean square of a clip's loudest moment.</summary>
    private const float Loudness = 0.14f;

    /// <summary>The ear takes in about this many seconds as one moment.</summary>
    private const float Moment = 0.1f;

    /// <summary>Below so many hertz, ears and small speakers make little of a sound.</summary>
    private const float Bass = 130;

    /// <summary>No sample goes beyond this, which leaves room for several sounds at once.</summary>
    private const float Ceiling = 0.7f;

    public static int Count(float seconds) => (int)(seconds * AudioClip.SampleRate);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
        {
            if (MathF.Abs(sample) > peak) peak = MathF.Abs(sample);
        }

        return peak;
    }

    public static void FadeIn(Span<float> samples, float seconds)
    {
        for (int i = 0, count = Count(seconds); i < count; i++) samples[i] *= (float)i / count;
    }

    public static void Finish(Span<float> samples, bool loops)
    {
        Warm(samples, loops);
        if (!loops) FadeEnds(samples);

        // A very short click would need a huge peak to reach the common loudness; it stays quieter instead.
        var gain = MathF.Min(Loudness / LoudestMoment(samples), 1.5f * Ceiling / Peak(samples)) / Ceiling;
        foreach (ref var sample in samples)
        {
            // A cubic that levels off at 1.5 rounds the peaks and leaves the rest as it is.
            var level = sample * gain;
            sample = Ceiling * (level - level * level * level * (4 / 27f));
        }
    }

    /// <summary>Takes off the hiss above and the rumble below what is pleasant to hear.</summary>
    private static void Warm(Span<float> samples, bool loops)
    {
        LowPass hiss = new(7000), rumble = new(30);
        if (loops)
        {
            foreach (var sample in samples[^Count(Moment)..]) rumble.Next(hiss.Next(sample));
        }

        foreach (ref var sample in samples)
        {
            var soft = hiss.Next(sample);
            sample = soft - rumble.Next(soft);
        }
    }

    private static void FadeEnds(Span<float> samples)
    {
        FadeIn(samples, 0.001f);
        for (int i = 0, count = samples.Length / 6; i < count; i++) samples[^(i + 1)] *= (float)i / count;
    }

    private static float LoudestMoment(ReadOnlySpan<float> samples)
    {
        var window = Count(Moment);
        LowPass entering = new(Bass), leaving = new(Bass);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += HeardEnergy(samples[i], ref entering);
            if (i >= window) energy -= HeardEnergy(samples[i - window], ref leaving);
            if (energy > most) most = energy;
        }

        return (float)Math.Sqrt(most / window);
    }

    private static float HeardEnergy(float sample, ref LowPass bass)
    {
        var heard = sample - bass.Next(sample);
        return heard * heard;
    }
}
