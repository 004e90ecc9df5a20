/*
 * Checks when a sound starts and ends, how its samples are stored, and how loud it reaches the
 * ears. The constructor places one source with a one-second clip, and xUnit builds the class anew
 * for each case, so no case inherits another's volume, pitch or loop. The timing tests advance
 * frames with Run and read the shared list AudioSource.Playing; the gain tests ask GainsFor
 * directly and need no frames.
 */
namespace Emberwatch.Tests.Engine.Audio;

public sealed class AudioTests : EngineTest
{
    private readonly AudioSource _source;

    public AudioTests() => _source = Place(new AudioSource { Clip = new AudioClip("beep", 1, _ => { }) });

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2, 0.5f)]
    [InlineData(0.5f, 1, 1.5f)]
    public void A_sound_ends_after_its_delay_and_length_even_in_a_pause(float delay, float pitch, float seconds)
    {
        (Time.Scale, _source.Pitch) = (0, pitch);
        // The expected time is delay + length / pitch: at pitch 2 the one-second clip lasts 0.5 s.
        // Time.Scale is 0, so the delay too must run on unscaled time.
        _source.PlayDelayed(delay);
        Assert.Equal(delay == 0, _source.IsSounding);
        Run(seconds - 0.05f);
        Assert.True(_source.IsSounding);
        // Goes from 0.05 s before the end to 0.07 s past it.
        Run(0.12f);
        Assert.Empty(AudioSource.Playing);
        Assert.False(_source.Clip!.IsSynthesized);
    }

    [Fact]
    public void A_loop_plays_until_its_object_is_switched_off()
    {
        _source.Loop = true;
        _source.Play();
        // Playing again must not enter the source twice, or Assert.Single fails.
        _source.Play();
        Run(3);
        Assert.Single(AudioSource.Playing);
        _source.SceneObject.SetActive(false);
        Assert.Empty(AudioSource.Playing);
    }

    [Theory]
    [InlineData(0.125f, 0.125f)]
    [InlineData(-0.5f, -0.5f)]
    [InlineData(1.5f, 32767 / 32768f)]
    [InlineData(-1.5f, -1)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    public void A_clip_keeps_its_levels_to_16_bits_clipped_at_full_scale_and_what_is_no_number_as_silence(
        float synthesized, float kept)
    {
        var clip = new AudioClip("level", 0.01f, samples => Array.Fill(samples, synthesized));
        Assert.All(clip.Samples, sample => Assert.Equal(kept, AudioClip.LevelOf(sample)));
        // 0.01 s at 44,100 samples a second.
        Assert.Equal(441, clip.Samples.Length);
    }

    [Theory]
    [InlineData(0, 2, 1, 1, 1)]
    [InlineData(0, 12, 1, 0.25f, 0.25f)]
    [InlineData(2, 0, 1, 0.25f, 1)]
    [InlineData(-6, 0, 1, 0.5f, 0.125f)]
    [InlineData(0, 50, 1, 0, 0)]
    [InlineData(0, 50, 0.75f, 0.25f, 0.25f)]
    [InlineData(50, 0, 0, 1, 1)]
    public void A_placed_sound_fades_with_distance_and_comes_from_its_side(float x, float z, float blend, float left, float right)
    {
        (_source.Transform.Position, _source.SpatialBlend) = (new Vector3(x, 0, z), blend);
        // The rows fit 3 / distance capped at 1, with the far ear at a quarter: 6 m to the left
        // gives 0.5 and 0.125. At 50 m a blend of 0.75 leaves the unplaced quarter.
        var gains = _source.GainsFor(Spawn(root => root.Transform));
        Assert.Equal(left, gains.Left, 1e-3f);
        Assert.Equal(right, gains.Right, 1e-3f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-20, 0.1f)]
    [InlineData(float.NegativeInfinity, 0)]
    public void A_group_follows_the_level_of_its_parent(float decibels, float gain)
    {
        var mixer = new AudioMixer();
        // The source's own group names no parameter, so the gain must come from the parent: -20 dB
        // is 10^(-20/20) = 0.1.
        _source.Group = new() { Mixer = mixer, Parent = new() { Mixer = mixer, VolumeParameter = "Master" } };
        mixer.SetFloat("Master", decibels);
        Assert.Equal(gain, _source.GainsFor(null).Left, 1e-5f);
    }

    [Fact]
    public void A_fade_runs_at_its_speed_and_a_killed_one_stays_where_it_was()
    {
        Tweens.FadeVolume(_source, 0, unitsPerSecond: 0.5f);
        Run(1);
        Tweens.Kill(_source);
        Run(1);
        Assert.Equal(0.5f, _source.Volume, 1e-3f);

        Tweens.FadeVolume(_source, 0.8f, unitsPerSecond: 0.5f);
        Run(1);
        // The 0.3 to go takes 0.6 s, and the fade must then land exactly on its target.
        Assert.Equal(0.8f, _source.Volume);
    }
}
