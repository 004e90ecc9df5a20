/*
 * Sets up the cycle of day and night on one scene object: the day timer with its sky, light and
 * fog, the clock, the sunset and the music. The day timer holds one environment for day and one
 * for night. Within the day, AddSunset listens to the clock and switches on evening and then dusk,
 * each of which replaces the sky and fog, while the light follows its own keys through
 * SkyProgress.
 */
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley;
using Emberwatch.Game.Ambience;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Tools;
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Content.Survival;

/// <summary>The turning of the days, with their sky, their music and their clock.</summary>
public static class DayAndNight
{
    // Shares of the day. Dusk leaves 43 seconds, and the farthest cliff is a run of 30 from the fire.
    public const float DuskBegins = 0.82f;
    /// <summary>
    /// Of a day of 240 seconds, evening starts after about 163 and has the sky for about 34 until
    /// dusk.
    /// </summary>
    private const float EveningBegins = 0.68f;

    public static DayTimeManager Build(SceneObject scene, SunLight sun)
    {
        var root = scene.Child("Day and night");
        // The light reaches its evening key just as the sky turns gold, at 0.68, but its dusk key
        // only at 0.87, a little after the sky turns red at 0.82. Night has a single key and so an
        // unchanging light.
        var days = root.Add(new DayTimeManager
        {
            skyLightManager = root.Add(new SkyLightManager { sunLight = sun, sunTransform = sun.Transform }),
            skyboxManager = root.Add(new SkyboxManager()),
            fogManager = root.Add(
                new FogManager { changeFogColorSpeed = 0.8f, changeDensitySpeed = 0.5f, changeHaloSpeed = 0.8f }),
            dayEnvironmentParameters = EnvironmentOf(
                Weather.Day, (0.55f, Weather.Day), (EveningBegins, Weather.Evening), (DuskBegins + 0.05f, Weather.Dusk)),
            nightEnvironmentParameters = EnvironmentOf(Weather.Night, (0, Weather.Night)),
            dayDuration = 240,
            nightDuration = 90,
        });
        // Times are minutes after midnight, 360 and 1260. The day thus covers 15 hours of the
        // clock in 240 seconds, and the night 9 hours in 90.
        root.Add(new InGameTimeManager { dayTimeManager = days, dayStartTime = 6 * 60, nightStartTime = 21 * 60 });
        AddSunset(root, days);
        AddMusic(root, days);
        return days;
    }

    /// <summary>The light follows the clock, and the sky turns twice before the night: to gold, then to red.</summary>
    private static void AddSunset(SceneObject root, DayTimeManager days)
    {
        var (evening, dusk) = (Turn(Weather.Evening), Turn(Weather.Dusk));
        // Only dusk has a sound of its own, so it is added here and not in Turn.
        dusk.onEnabled.Add(SurvivalSounds.Dusk.TryPlay);
        var dawn = root.Add(new ActivationEvents { Enabled = false, onEnabled = { SurvivalSounds.Dawn.TryPlay } });
        // The event is static and would outlive this scene, so the handler is attached only while
        // this component is enabled. Both lambdas name the same local function, which is what lets
        // the removal find it.
        root.Add(new ActivationEvents
        {
            onEnabled = { () => InGameTimeManager.OnTimeUpdatedEvent += FollowClock },
            onDisabled = { () => InGameTimeManager.OnTimeUpdatedEvent -= FollowClock },
        });

        void FollowClock()
        {
            // Night counts as 0, which switches evening and dusk off and so readies them for the
            // next day. At 0.7 only evening is on; at 0.85 both are.
            var progress = days.GetIsDay ? days.DayTimeProgress : 0;
            days.skyLightManager.SkyProgress = progress;
            // Evening is set before dusk so that, if the clock jumps past both at once, say from
            // 0.6 to 0.9, the dusk sky is applied last and stays. Evening remains on during dusk.
            evening.Enabled = progress >= EveningBegins;
            dusk.Enabled = progress >= DuskBegins;
            // Stays off through the first day, whose index is 0, so the game doesn't open with the
            // dawn sound. Each night switches it off again, ready for the next morning.
            dawn.Enabled = days.GetIsDay && days.DayIndex > 0;
        }

        // Starts disabled, so its sky and fog wait for the clock. Disabling it restores nothing.
        ActivationEvents Turn(Weather weather) => root.Add(new ActivationEvents
        {
            Enabled = false,
            onEnabled = { () => days.skyboxManager.SetSkybox(weather.Skybox), () => days.fogManager.SetFog(FogOf(weather)) },
        });
    }

    /// <summary>
    /// Each loop appears twice, as the clip for its time of day and as a music source; a
    /// replacement has to go in both places.
    /// </summary>
    private static void AddMusic(SceneObject root, DayTimeManager days) => root.Add(new DayCycleAmbientMusicController
    {
        dayTimeManager = days,
        dayClip = SoundLoops.Day,
        nightClip = SoundLoops.Night,
        ambientMusicPlayer = root.Add(new AmbientMusicPlayer
        {
            fadeSpeed = 0.08f,
            sources =
            [
                new() { Source = SoundSystem.AddMusic(root, SoundLoops.Day), MaxVolume = SoundLoops.DayVolume },
                new() { Source = SoundSystem.AddMusic(root, SoundLoops.Night), MaxVolume = SoundLoops.NightVolume },
            ],
        }),
    });

    /// <summary>
    /// Sky and fog come from one weather, while the light may pass through several, each keyed by
    /// its share of the day or night. Equal smallest and largest sun angles leave the sun no range
    /// to travel.
    /// </summary>
    private static EnvironmentParameters EnvironmentOf(Weather weather, params (float Time, Weather Weather)[] light) => new()
    {
        skybox = weather.Skybox,
        fogConfig = FogOf(weather),
        skyLightConfig = new()
        {
            lightColorGradient = new Gradient([.. light.Select(key => (key.Time, key.Weather.LightColor))]),
            lightIntensity = new Curve([.. light.Select(key => (key.Time, key.Weather.LightIntensity))]),
            minSunAngle = weather.LightAngles,
            maxSunAngle = weather.LightAngles,
        },
    };

    private static FogConfig FogOf(Weather weather) =>
        new() { fogColor = weather.FogColor, fogDensity = weather.FogDensity, haloStrength = weather.HaloStrength };
}
