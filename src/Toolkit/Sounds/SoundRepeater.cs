/*
 * Enabling starts the inherited loop and disabling stops it only if startOnEnable is set;
 * otherwise callers use StartLoop and StopLoop.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Sounds;

/// <summary>Plays a preset at its object again and again, with random pauses.</summary>
public sealed class SoundRepeater : SoundLoop
{
    public required SoundPresetBase soundPreset;
    public Vector2 inBetweenRepeatsDelayRange;
    public bool startOnEnable;
    public bool playOnLoopStart;

    protected override void OnEnable()
    {
        if (startOnEnable) StartLoop();
    }

    protected override void OnDisable()
    {
        if (startOnEnable) StopLoop();
    }

    protected override IEnumerator<Wait> LoopRoutine()
    {
        if (playOnLoopStart) SoundsPlayer.TryPlaySound(soundPreset, Transform.Position);
        while (true)
        {
            // Counted from the start of the last play, not its end, so a pause shorter than the
            // clip overlaps it.
            yield return Wait.Seconds(inBetweenRepeatsDelayRange.GetRandomValue());
            SoundsPlayer.TryPlaySound(soundPreset, Transform.Position);
        }
    }
}
