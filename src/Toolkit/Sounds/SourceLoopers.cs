using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Sounds;

/// <summary>Replays a clip on its object's own source, with random pauses and pitch.</summary>
public sealed class SourceLooper : SoundLoop
{
    public required AudioClip clipToLoop;
    public Vector2 inbetweenRepeatsDelayRange;

    /// <summary>The range of an offset to a pitch of 1.</summary>
    public Vector2 pitchRange;

    private const string NoSource = "SourceLooper has no audio source beside it, and plays nothing.";

    private AudioSource? ControlledSource => field ??= Get<AudioSource>();

    protected override void Start()
    {
        if (ControlledSource is { } source) (source.Loop, source.Clip) = (false, clipToLoop);
        else Log.Warning(NoSource, this);
    }

    protected override IEnumerator<Wait> LoopRoutine()
    {
        if (ControlledSource is not { } source)
        {
            Log.Warning(NoSource, this);
            yield break;
        }

        while (true)
        {
            source.Pitch = 1 + pitchRange.GetRandomValue();
            source.Play();
            yield return Wait.Seconds(inbetweenRepeatsDelayRange.GetRandomValue());
            Log.Info("Repeating the looped sound.", this);
        }
    }
}

/// <summary>From its start on, plays the bare clips of a random preset at a place, with random pauses.</summary>
public sealed class SourceLooper1 : SoundLoop
{
    public required SoundPresetRandom soundPreset;
    public Vector2 inbetweenRepeatsDelayRange;
    public required Transform soundPosition;

    protected override void Start() => StartLoop();

    protected override IEnumerator<Wait> LoopRoutine()
    {
        while (true)
        {
            SoundsPlayer.Instance?.PlaySound(soundPreset.GetClip, soundPosition.Position);
            yield return Wait.Seconds(inbetweenRepeatsDelayRange.GetRandomValue());
        }
    }
}
