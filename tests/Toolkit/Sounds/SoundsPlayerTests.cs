/*
 * Checks how presets and bare clips are played through a SoundsPlayer that draws its sources from
 * a pool, and how repeaters and loopers time their plays. The constructor spawns a player with two
 * pooled sources, so a third play comes back to the first source. Presets reach the player
 * directly or through TryPlay, which looks up the current instance. Timing tests count starts with
 * Plays rather than listening for sound.
 */
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Tests.Toolkit.Sounds;

public sealed class SoundsPlayerTests : EngineTest
{
    private readonly AudioMixerGroup _effects = new() { Mixer = new AudioMixer() };
    /// <summary>
    /// The three numbers are volume, spatial blend and pitch.
    /// </summary>
    private readonly SoundPresetDefault _knock = new() { clip = Clip("knock"), soundPresetSettings = new(0.5f, 1, 2) };
    private readonly SoundsPlayer _player;

    public SoundsPlayerTests() => _player = Spawn(root => root.Add(new SoundsPlayer
    {
        defaultGroup = _effects,
        sourcesQueuePool = root.Add(new AudioSourcesQueuePool
        {
            instanceTemplate = new("Voice", voice => voice.Add(new AudioSource())),
            poolParent = root.Transform,
            poolSize = 2,
        }),
    }));

    /// <summary>
    /// Counts starts on pooled sources, so a component that plays on its own AudioSource adds
    /// nothing here.
    /// </summary>
    private int Plays => _player.sourcesQueuePool.GetAllPoolObjects.Sum(source => source.PlayCount);

    [Fact]
    public void A_preset_sets_up_the_oldest_source_and_a_bare_clip_leaves_it_as_it_was()
    {
        var carrier = Spawn(root => root.Transform, Vector3.UnitX);
        var source = _player.PlaySound(_knock, Vector3.One, carrier, delay: 1)!;
        // The sound was placed at (1, 1, 1) in world space and is parented to the carrier, so
        // raising the carrier by 1 takes it to (1, 2, 1).
        carrier.Position += Vector3.UnitY;
        Near.Equal(new Vector3(1, 2, 1), source.Transform.Position);
        // During the delay a source already counts as playing, though nothing is heard yet.
        Assert.True(source is { IsPlaying: true, IsSounding: false });

        _knock.soundPresetSettings.mixerGroup = new() { Mixer = _effects.Mixer };
        Assert.Same(_knock.soundPresetSettings.mixerGroup, _player.PlaySound(_knock)!.Group);

        // The two plays before used both sources, so this one takes the first again. A bare clip
        // brings no settings, which is why parent, volume, blend, pitch and group remain from the
        // first play.
        _player.PlaySound(Clip("bare"));
        Assert.Equal(("bare", true, carrier), (source.Clip!.Name, source.IsSounding, source.Transform.Parent));
        Assert.Equal((0.5f, 1, 2, _effects), (source.Volume, source.SpatialBlend, source.Pitch, source.Group));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_source_lost_with_the_object_it_followed_sounds_again(bool destroyed)
    {
        var carrier = Place(new PositionSound { soundPreset = _knock, connectSoundToTransform = true });
        carrier.TryPlay();
        if (destroyed) carrier.SceneObject.Destroy();
        else carrier.SceneObject.SetActive(false);
        Step();
        Assert.Empty(AudioSource.Playing);

        // With a pool of two, both plays can sound together only if the source that went silent
        // with its carrier is usable again or has been replaced.
        _knock.TryPlay();
        _knock.TryPlay();
        Assert.Equal(2, AudioSource.Playing.Count);
    }

    [Fact]
    public void A_missing_preset_or_player_gives_a_warning_at_most()
    {
        Assert.Null(SoundsPlayer.TryPlaySound(null, default));
        _player.SceneObject.Destroy();
        Step();
        Assert.Null(SoundsPlayer.TryPlaySound(_knock, default));
        _knock.TryPlay();
        // The two calls made after the player is gone add one warning between them, not one each.
        Assert.Equal(
            ["PlaySound called with no soundPreset selected!", "Playing attempt failed! SoundsPlayer instance doesnt exist!"],
            LoggedAs(LogLevel.Warning));
    }

    [Fact]
    public void The_pitch_is_drawn_anew_for_every_play()
    {
        (_knock.GetSettings.randomizePitch, _knock.GetSettings.randomizePitchBounds) = (true, new Vector2(-0.1f, 0.1f));
        // Pitch 2 with bounds of -0.1 to 0.1 gives 1.9 to 2.1. Fifty draws make it nearly certain
        // that both ends are approached, and an offset that added up from play to play would leave
        // the range.
        var pitches = Enumerable.Range(0, 50).Select(_ => _player.PlaySound(_knock)!.Pitch).ToList();
        Assert.InRange(pitches.Min(), 1.9f, 1.95f);
        Assert.InRange(pitches.Max(), 2.05f, 2.1f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)] // the cycle wins, so a new one may begin with the last clip of the old
    public void Variants_are_kept_apart_as_the_preset_asks(bool notTwice, bool inCycles)
    {
        var preset = new SoundPresetRandom
        {
            clips = [Clip("a"), Clip("b"), Clip("c")],
            dontRepeatTwice = notTwice,
            dontRepeatBeforeUsingAllClips = inCycles,
        };
        var heard = Enumerable.Range(0, 90).Select(_ => _player.PlaySound(preset)!.Clip!).ToList();
        // Both checks work in either direction: with a rule off, 90 random plays must break it at
        // least once. In cycles, each group of three holds a, b and c, but c may be followed by a
        // new cycle that starts with c.
        Assert.Equal(inCycles, heard.Chunk(3).All(cycle => cycle.Distinct().Count() == 3));
        Assert.Equal(notTwice && !inCycles, heard.Zip(heard.Skip(1)).All(pair => pair.First != pair.Second));

        preset.clips.Clear();
        // With no clips left the call still returns a source, which stays silent.
        Assert.False(_player.PlaySound(preset)!.IsPlaying);
    }

    /// <summary>
    /// With a delay of 1 s, a loop plays at 1 and 2 within the first 2.5 s, then at 3 and 4. Each
    /// StartLoop with playOnLoopStart adds a play at once, so two starts give 2 + 2 = 4. Two loops
    /// running side by side would give 4 in the first row instead of 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, 4)] // a loop that code started outlasts the disabled component
    [InlineData(false, true, 4, 6)]
    [InlineData(true, false, 2, 2)]
    public void A_repeater_runs_one_loop_however_often_it_is_started(
        bool onEnable, bool atOnce, int plays, int playsAfterDisabling)
    {
        var repeater = Place(new SoundRepeater
        {
            soundPreset = _knock,
            inBetweenRepeatsDelayRange = Vector2.One,
            startOnEnable = onEnable,
            playOnLoopStart = atOnce,
        });
        for (var start = 0; start < 2 && !onEnable; start++) repeater.StartLoop();
        Run(2.5f);
        Assert.Equal(plays, Plays);

        repeater.Enabled = false;
        Run(2);
        repeater.StopLoop();
        Run(2);
        Assert.Equal(playsAfterDisabling, Plays);
    }

    [Fact]
    public void One_looper_starts_by_itself_on_the_pool_and_the_other_on_request_on_its_own_source()
    {
        var source = Place(new AudioSource { Loop = true });
        var own = source.SceneObject.Add(new SourceLooper { clipToLoop = Clip("own"), inbetweenRepeatsDelayRange = Vector2.One });
        Place(new SourceLooper1
        {
            soundPreset = new() { clips = [Clip("pooled")] },
            inbetweenRepeatsDelayRange = Vector2.One,
            soundPosition = source.Transform,
        });
        // The pooled looper plays at about 0, 1 and 2 s, the other at 1.2 and 2.2 s. The second
        // source ends with Loop off, because its repeats come from the looper's timing.
        Run(1.2f);
        own.StartLoop();
        Run(1.2f);
        Assert.Equal((3, 2, false), (Plays, source.PlayCount, source.Loop));
    }

    [Fact]
    public void A_looper_without_a_source_of_its_own_says_so_and_plays_nothing()
    {
        var looper = Place(new SourceLooper { clipToLoop = Clip("own"), inbetweenRepeatsDelayRange = Vector2.One });
        Step();
        looper.StartLoop();
        Run(2);
        Assert.Equal(0, Plays);
        Assert.All(LoggedAs(LogLevel.Warning), line => Assert.Contains("no audio source", line));
        // Assert.All passes on an empty list, so this line is what proves that a warning was
        // logged.
        Assert.NotEmpty(LoggedAs(LogLevel.Warning));
    }

    private static AudioClip Clip(string name) => new(name, 10, _ => { });
}
