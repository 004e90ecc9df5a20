/*
 * Drives the day and night cycle with fixed frame times and checks what follows it: the day
 * counter, clock, fog, sun and music. The constructor starts a day of 10 seconds and a night of 5
 * with frames of 0.25 seconds, so expected values can be worked out from the seconds run. The
 * chase music is tested here too, though it follows a static flag and not the time of day.
 */
using Emberwatch.Game.Ambience;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Tools;
using Emberwatch.Game.World;

namespace Emberwatch.Tests.Game.DayCycle;

public sealed class DayCycleTests : SurvivalTest
{
    private readonly DayTimeManager _days;

    public DayCycleTests()
    {
        _days = StartDays(day: 10, night: 5);
        FrameTime = 0.25f;
    }

    [Fact]
    public void Days_and_nights_alternate_and_only_a_daybreak_is_announced()
    {
        var counter = Place(new DayTimeUi { dayTimeManager = _days, dayText = Label() }).dayText;
        _days.OnUpdatedEvent += () => Heard.Add($"day{_days.DayIndex}");
        Run(9.75f);
        Heard.Expect("[start Day Start] day0");
        Assert.Equal((true, "Day 1"), (_days.GetIsDay, counter.Text));

        // 9.75 + 0.3 passes the day's 10 seconds by 0.05. The night still starts at progress 0, so
        // the excess is dropped.
        FrameTime = 0.3f;
        Step();
        Assert.Equal((false, 0, 0.25f), (_days.GetIsDay, _days.DayTimeProgress, _days.skyLightManager.sunLight.Intensity));
        Assert.Same(_days.nightEnvironmentParameters.skybox, Atmosphere.Skybox);

        // This only fills the current period to progress 1; the switch to day happens in the next
        // frame.
        _days.MoveTimeForward();
        Assert.Equal((false, 1), (_days.GetIsDay, _days.DayTimeProgress));
        Step();
        // Nothing from nightfall is in the log, so only the daybreak was announced.
        Heard.Expect("day1 [start Day Start]");
        Assert.Equal((true, "Day 2"), (_days.GetIsDay, counter.Text));
    }

    /// <summary>
    /// The day spreads 840 minutes (360 to 1200) over 10 seconds: 0.25 s gives 21 minutes, 5.5 s
    /// gives 462, or 13:42. The night spreads the remaining 600 over 5 seconds, so halfway through
    /// it is 01:00, past midnight.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false, "06:21")]
    [InlineData(5.5f, false, "13:42")]
    [InlineData(5.5f, true, "13:00")]
    [InlineData(10, false, "20:00")]
    [InlineData(12.5f, false, "01:00")]
    [InlineData(15, false, "06:00")]
    public void The_clock_maps_each_period_onto_its_hours(float seconds, bool hoursOnly, string shown)
    {
        var clock = Place(new Clock { clockText = Label() });
        Place(new InGameTimeManager
        {
            dayTimeManager = _days,
            dayStartTime = 360,
            nightStartTime = 1200,
            showOnlyHourInTimeString = hoursOnly,
        });
        Run(seconds);
        Assert.Equal(shown, clock.clockText.Text);
    }

    [Fact]
    public void The_fog_closes_a_share_of_its_gap_each_frame_and_never_overshoots()
    {
        Step();
        (Atmosphere.FogColor, Atmosphere.FogDensity, Atmosphere.HaloStrength) = (Color.Black, 0, 0);
        var fog = _days.fogManager;
        (fog.changeFogColorSpeed, fog.changeDensitySpeed, fog.changeHaloSpeed) = (1, 2, 99);
        Step(2);
        // Each 0.25 s frame closes speed × 0.25 of the gap to 1. Colour: 1 - 0.75² = 0.4375.
        // Density: 1 - 0.5² = 0.75. The halo's share would be far above 1 and is capped, so it
        // lands on 1.
        Assert.Equal((0.4375f, 0.75f, 1), (Atmosphere.FogColor.R, Atmosphere.FogDensity, Atmosphere.HaloStrength));
    }

    /// <summary>
    /// Pitch starts at 10 and grows with progress, so 20 gives 30; at 100 it stops at 60 instead of
    /// reaching 110.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(20, 30)]
    [InlineData(100, 60)]
    public void The_sun_moves_by_its_progress_in_degrees(float progress, float pitch)
    {
        Step();
        _days.skyLightManager.SkyProgress = progress;
        Near.Equal(new(pitch, 0, 0), _days.skyLightManager.sunTransform.EulerAngles, 0.01f);
    }

    [Fact]
    public void The_music_crosses_over_at_nightfall()
    {
        var (day, night) = (Track(), Track());
        var player = Place(new AmbientMusicPlayer
        {
            fadeSpeed = 0.5f,
            sources = [new() { Source = day, MaxVolume = 0.8f, MinVolume = 0.1f }, new() { Source = night }],
        });
        Place(new DayCycleAmbientMusicController
        {
            dayTimeManager = _days,
            ambientMusicPlayer = player,
            dayClip = day.Clip!,
            nightClip = night.Clip!,
        });
        Run(9);
        Near.Equal(new(0.8f, 0, 0), new(day.Volume, night.Volume, 0));
        // Night falls one second into this run. The remaining three seconds cover the day track's
        // fall from 0.8 to 0.1 (1.4 s) and the night track's rise to 1 (2 s).
        Run(4);
        Near.Equal(new(0.1f, 1, 0), new(day.Volume, night.Volume, 0));
    }

    [Fact]
    public void The_chase_track_turns_back_from_where_its_fade_had_got_to()
    {
        var track = Place(new ChasingMusic { source = Track(), maxVolume = 1, volumeFadeSpeed = 0.2f }).source;
        ChasingMusic.IsPlayerChased = true;
        Run(3);
        ChasingMusic.IsPlayerChased = false;
        Run(1);
        // Three seconds at 0.2 reach 0.6, and one second back leaves 0.4. The tolerance allows for
        // one frame's fade of 0.05.
        Assert.Equal(0.4f, track.Volume, 0.06f);
    }

    private static AudioSource Track() => Place(new AudioSource { Clip = new("Track", 1, _ => { }), Volume = 0 });
}
