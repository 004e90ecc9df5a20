/*
 * Follows one cycle from day through dusk and night to day again, checking sky, fog, light and
 * music. Dusk is reached by letting time run, the next day by a jump.
 */
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley;
using Emberwatch.Game.DayCycle;

namespace Emberwatch.Tests.Content.Survival;

public class NightfallTests : ValleyTest
{
    [Fact]
    public void Dusk_leaves_time_to_run_home_and_the_night_and_the_next_day_each_bring_their_sky_and_music()
    {
        Launch();
        FrameTime = 0.25f;
        var days = DayTimeManager.Instance!;
        RunUntil(() => Atmosphere.Skybox == Weather.Dusk.Skybox, days.dayDuration);
        // It must still be day 35 seconds into dusk, and night must come within 20 more, so dusk
        // lasts between 35 and 55 seconds.
        Run(35);
        Assert.True(days.GetIsDay);
        Assert.Equal(Weather.Dusk.LightIntensity, SunLight.Current!.Intensity, 0.01f);

        RunUntil(() => !days.GetIsDay, 20);
        Expect(Weather.Night, heard: SoundLoops.Night, silent: SoundLoops.Day);

        days.MoveTimeForward();
        Expect(Weather.Day, heard: SoundLoops.Day, silent: SoundLoops.Night);
    }

    private void Expect(Weather weather, AudioClip heard, AudioClip silent)
    {
        // Leaves time for the change to finish, as the outgoing music must be at exactly 0.
        Run(12);
        Assert.Same(weather.Skybox, Atmosphere.Skybox);
        Assert.Equal(weather.FogDensity, Atmosphere.FogDensity, 0.001f);
        Assert.Equal(weather.LightIntensity, SunLight.Current!.Intensity, 0.01f);
        Assert.True(VolumeOf(heard) > 0.2f);
        Assert.Equal(0, VolumeOf(silent));

        static float VolumeOf(AudioClip clip) => Stage.FindAll<AudioSource>().Single(source => source.Clip == clip).Volume;
    }
}
