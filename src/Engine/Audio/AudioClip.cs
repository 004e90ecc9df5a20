namespace Emberwatch.Engine.Audio;

/// <summary>A mono sound. It is synthesized on first use, from any thread, so a headless game never pays for it.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;

    /// <summary>Whether anything plays clips. Where nothing does, none is made ahead of its use.</summary>
    public static bool IsHeard { get; set; } = true;

    /// <param name="synthesize">Fills a silent buffer of the clip's length with values from -1 to 1.</param>
    public AudioClip(string name, float seconds, Action<float[]> synthesize)
    {
        (Name, Seconds) = (name, seconds);
        _samples = Deferred.Declare(() =>
        {
            var samples = new float[(int)MathF.Round(seconds * SampleRate)];
            synthesize(samples);
            return samples;
        }, isWanted: static () => IsHeard);
    }

    public string Name { get; }
    public float Seconds { get; }
    public float[] Samples => _samples.Value;
    public bool IsSynthesized => _samples.IsValueCreated;

    public override string ToString() => Name;
}
