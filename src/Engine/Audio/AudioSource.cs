namespace Emberwatch.Engine.Audio;

/// <summary>Plays one clip at a time at its object. Sound runs on real time, so a pause does not stop it.</summary>
public sealed class AudioSource : Component
{
    private static readonly List<AudioSource> PlayingSources = [];

    private double _elapsed;

    /// <summary>Includes the sources that are still waiting out a delay.</summary>
    public static IReadOnlyList<AudioSource> Playing => PlayingSources;

    public AudioClip? Clip { get; set; }
    public AudioMixerGroup? Group { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0 sounds the same everywhere; 1 comes from the source's place.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A placed sound is at full volume within this distance and silent from <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; set; } = 3;

    public float MaxDistance { get; set; } = 45;

    public bool IsPlaying { get; private set; }

    /// <summary>Playing, and past its delay.</summary>
    public bool IsSounding => IsPlaying && Delay <= 0;

    /// <summary>Rises with every start, which tells the output to begin the clip anew.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The last playing reached the end of its clip, as opposed to being stopped.</summary>
    public bool HasPlayedOut => !IsPlaying && !Loop && _elapsed >= Clip?.Seconds;

    private float Delay { get; set; }

    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        Stop();
        if (Clip is null || !IsLive) return;
        (IsPlaying, Delay, _elapsed) = (true, seconds, 0);
        PlayCount++;
        PlayingSources.Add(this);
    }

    public void Stop()
    {
        if (IsPlaying) PlayingSources.Remove(this);
        IsPlaying = false;
    }

    /// <summary>The factors for the left and the right ear of a listener.</summary>
    public (float Left, float Right) GainsFor(Transform? listener)
    {
        var gain = Volume * (Group?.Gain ?? 1);
        if (listener is null || SpatialBlend <= 0) return (gain, gain);

        var offset = Transform.Position - listener.Position;
        var distance = offset.Length();
        var falloff = MinDistance / MathF.Max(distance, MinDistance)
            * Scalars.SmoothStep(MaxDistance, MaxDistance * 0.6f, distance);
        gain *= float.Lerp(1, falloff, SpatialBlend);

        // Never wholly in one ear, and centred when very near, where a small step would swing it across.
        var pan = Vector3.Dot(offset, listener.Right) / MathF.Max(distance, 1) * 0.75f * SpatialBlend;
        return (gain * MathF.Min(1, 1 - pan), gain * MathF.Min(1, 1 + pan));
    }

    internal static void AdvanceAll(float realSeconds)
    {
        for (var i = PlayingSources.Count - 1; i >= 0; i--) PlayingSources[i].Advance(realSeconds);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    private void Advance(float seconds)
    {
        if (Delay > 0) Delay -= seconds;
        else if (Clip is null || (!Loop && _elapsed >= Clip.Seconds)) Stop();
        else _elapsed += seconds * Pitch;
    }
}
