using Emberwatch.Desktop.Sound;

namespace Emberwatch.Tests.Desktop.Sound;

public sealed class SoundMixerTests : EngineTest
{
    private const int SamplesPerFrame = AudioClip.SampleRate / 50;

    private readonly SoundMixer _mixer = new();
    private Transform? _listener;

    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(2, 0.1f)]
    [InlineData(0.5f, 0.4f)]
    public void A_clip_plays_once_to_its_end_and_pitch_sets_its_length(float pitch, float seconds)
    {
        Play(0.5f, loop: false).Pitch = pitch;
        Assert.Equal(seconds * AudioClip.SampleRate, Listen(30).Count(sample => sample.X == 0.5f), tolerance: 2);
    }

    [Fact]
    public void A_sound_is_not_cut_short_when_the_game_runs_ahead_of_the_device()
    {
        Play(0.5f, loop: false);
        _mixer.Follow(null);
        Run(1);
        Assert.Equal(0.2f * AudioClip.SampleRate, Listen(30).Count(sample => sample.X == 0.5f), tolerance: 2);
    }

    [Fact]
    public void Starting_suspending_restarting_and_stopping_a_loop_never_clicks()
    {
        var source = Play(0.5f, loop: true);
        var heard = Listen(25);
        foreach (var (change, level) in new (Action, float)[]
            { (() => App.Suspend(_ => { }), 0), (App.Resume, 0.5f), (source.Play, 0.5f), (source.Stop, 0) })
        {
            change();
            heard.AddRange(Listen(3));
            Assert.Equal(level, heard[^1].X, 1e-4f);
        }

        Assert.InRange(heard.Prepend(default).Zip(heard, Vector2.Distance).Max(), 0, 0.002f);
    }

    [Fact]
    public void A_crowd_on_the_right_is_louder_in_the_right_ear_and_never_clips()
    {
        _listener = Place(new Camera()).Transform;
        for (var i = 0; i < 3; i++) Play(0.9f, loop: true, new Vector3(2, 0, 0)).SpatialBlend = 1;

        var last = Listen(3)[^1];
        Assert.InRange(last.Y, last.X + 0.2f, 0.999f);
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
            Step();
            _mixer.Follow(_listener);
            _mixer.Mix(heard.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        return [.. heard];
    }
}
