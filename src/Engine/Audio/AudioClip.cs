namespace Emberwatch.Engine.Audio;

/// <summary>A mono sound. It is synthesized on first use, from any thread, so a headless game never pays for it.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>A sample of this value is a level of 1.</summary>
    private const float FullScale = 32768;

    private readonly Lazy<short[]> _samples;

    /// <summary>Whether anything plays clips. Where nothing does, none is made ahead of its use.</summary>
    public static bool IsHeard { get; set; } = true;

    /// <param name="synthesize">Fills a silent buffer of the clip's length with values from -1 to 1.</param>
    public AudioClip(string name, float seconds, Action<float[]> synthesize)
    {
        (Name, Seconds) = (name, seconds);
        _samples = Deferred.Declare(() =>
        {
            var levels = new float[(int)MathF.Round(seconds * SampleRate)];
            synthesize(levels);
            return Array.ConvertAll(levels, SampleOf);
        }, isWanted: static () => IsHeard);
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>
    /// Kept as 16 bits, half the memory of the levels as they were synthesized, and finer than the ear can tell:
    /// <see cref="LevelOf"/> turns one back into a level from -1 to 1.
    /// </summary>
    public short[] Samples => _samples.Value;
    public bool IsSynthesized => _samples.IsValueCreated;

    public static float LevelOf(short sample) => sample / FullScale;

    public override string ToString() => Name;

    // A level that is not a number is silence, not a click.
    private static short SampleOf(float level) =>
        float.IsFinite(level) ? (short)Math.Clamp(MathF.Round(level * FullScale), short.MinValue, short.MaxValue) : (short)0;
}
