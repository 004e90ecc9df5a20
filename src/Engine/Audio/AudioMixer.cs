namespace Emberwatch.Engine.Audio;

/// <summary>Named levels, in decibels, that mixer groups follow. A level that was never set is 0 dB.</summary>
public sealed class AudioMixer : DataAsset
{
    /// <summary>The lowest level, which is silence.</summary>
    public const float SilentDecibels = -80;

    private const float LoudestDecibels = 20;

    private readonly Dictionary<string, float> _levels = [];

    public float GetFloat(string parameter) => _levels.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float decibels) =>
        _levels[parameter] = Math.Clamp(decibels, SilentDecibels, LoudestDecibels);
}

/// <summary>A channel that sources play through, on their way through its parents to the output.</summary>
public sealed class AudioMixerGroup : DataAsset
{
    public required AudioMixer Mixer { get; init; }
    public AudioMixerGroup? Parent { get; init; }

    /// <summary>The mixer's level that this group follows, if any.</summary>
    public string? VolumeParameter { get; init; }

    /// <summary>The factor on a source's samples, this group's parents included.</summary>
    public float Gain
    {
        get
        {
            var decibels = VolumeParameter is null ? 0 : Mixer.GetFloat(VolumeParameter);
            return decibels <= AudioMixer.SilentDecibels ? 0 : MathF.Pow(10, decibels / 20) * (Parent?.Gain ?? 1);
        }
    }
}
