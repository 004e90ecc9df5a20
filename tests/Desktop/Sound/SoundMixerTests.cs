/*
 * Mixes clips of one constant level without a sound device and examines the samples that come out.
 * Play places a source that starts by itself, and Listen runs game and mixer in step and collects
 * what is heard. A constant level makes the results easy to read: the length of a clip is a count
 * of equal samples, and a click is a large step between neighbours.
 */
using Emberwatch.Desktop.Sound;

namespace Emberwatch.Tests.Desktop.Sound;

public sealed class SoundMixerTests : EngineTest
{
    private const int SamplesPerFrame = AudioClip.SampleRate / 50;

    /// <summary>A level that stays under the ceiling once raised, and that no blend of two equal samples rounds.</summary>
    private const float Quiet = 0.125f;
    private const float Heard = Quiet * Limiter.Gain;

    private readonly SoundMixer _mixer = new();
    private Transform? _listener;

    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(2, 0.1f)]
    [InlineData(0.5f, 0.4f)]
    public void A_clip_plays_once_to_its_end_and_pitch_sets_its_length(float pitch, float seconds)
    {
        Play(Quiet, loop: false).Pitch = pitch;
        // Thirty frames are 0.6 seconds, enough for the longest case: the clip of 0.2 seconds at
        // pitch 0.5 lasts 0.4.
        Assert.Equal(seconds * AudioClip.SampleRate, Listen(30).Count(sample => sample.X == Heard), tolerance: 2);
    }

    [Fact]
    public void A_sound_is_not_cut_short_when_the_game_runs_ahead_of_the_device()
    {
        Play(Quiet, loop: false);
        // The mixer learns of the source here. Then the game runs for a second, five times the
        // length of the clip, with nothing mixed, and the clip must still be heard in full.
        _mixer.Follow(null);
        Run(1);
        Assert.Equal(0.2f * AudioClip.SampleRate, Listen(30).Count(sample => sample.X == Heard), tolerance: 2);
    }

    [Fact]
    public void Starting_suspending_restarting_and_stopping_a_loop_never_clicks()
    {
        var source = Play(Quiet, loop: true);
        var heard = Listen(25);
        // The order matters, as each change starts from the state that the one before it left.
        // Three frames, or 0.06 seconds, are all it gets to reach its new level.
        foreach (var (change, level) in new (Action, float)[]
            { (() => App.Suspend(_ => { }), 0), (App.Resume, Heard), (source.Play, Heard), (source.Stop, 0) })
        {
            change();
            heard.AddRange(Listen(3));
            Assert.Equal(level, heard[^1].X, 1e-4f);
        }

        // The silence put in front makes the start of the loop count as a step too. With steps
        // this small, each change of level has to be spread over many samples.
        Assert.InRange(heard.Prepend(default).Zip(heard, Vector2.Distance).Max(), 0, 0.002f);
    }

    [Fact]
    public void A_crowd_on_the_right_is_louder_in_the_right_ear_and_never_clips()
    {
        _listener = Place(new Camera()).Transform;
        for (var i = 0; i < 3; i++) Play(0.9f, loop: true, new Vector3(2, 0, 0)).SpatialBlend = 1;

        var last = Listen(3)[^1];
        // One range checks two rules: the right ear leads the left by at least 0.2, and it does
        // not exceed the ceiling.
        Assert.InRange(last.Y, last.X + 0.2f, Limiter.Ceiling);
    }

    [Fact]
    public void A_blow_over_a_quiet_bed_is_held_at_the_ceiling_and_the_bed_dips_before_it_without_a_click_and_comes_back()
    {
        var bed = Quiet / 2 * Limiter.Gain;
        Play(Quiet / 2, loop: true);
        var heard = Listen(10);
        Play(0.5f, loop: false);
        heard.AddRange(Listen(60));
        var left = heard.ConvertAll(sample => sample.X);

        var blow = left.FindIndex(level => level > bed * 1.5f);
        var blowEnd = left.FindLastIndex(level => level > bed * 1.5f);
        // The dip has to fit into the last 5 milliseconds: a two-hundredth of a second before the
        // blow the bed is untouched, and one sample before it the bed is down to 60 percent or
        // less.
        Assert.Equal(bed, left[blow - AudioClip.SampleRate / 200]);
        Assert.InRange(left[blow - 1], 0, bed * 0.6f);
        Assert.All(left[blow..blowEnd], level => Assert.Equal(Limiter.Ceiling, level, 1e-3f));
        Assert.Equal(bed, left[^1], bed / 100);

        // Beside the blow's own edges, the level only ever glides.
        var steps = left.Zip(left.Skip(1), (before, after) => MathF.Abs(after - before)).OrderDescending().ToList();
        // The two largest steps, at 0 and 1, are the rise and the fall of the blow, so the third
        // is the largest one anywhere else.
        Assert.InRange(steps[2], 0, 0.002f);
    }

    private static AudioSource Play(float level, bool loop, Vector3 position = default)
    {
        var clip = new AudioClip("Level", 0.2f, samples => Array.Fill(samples, level));
        Assert.NotEmpty(clip.Samples);
        return Place(new AudioSource { Clip = clip, Loop = loop, PlayOnEnable = true }, position);
    }

    private List<Vector2> Listen(int frames)
    {
        var heard = new Vector2[frames * SamplesPerFrame];
        for (var frame = 0; frame < frames; frame++)
        {
            // The game steps first, so that Follow sees what changed in this frame before its
            // share of the sound is mixed.
            Step();
            _mixer.Follow(_listener);
            _mixer.Mix(heard.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        return [.. heard];
    }
}
