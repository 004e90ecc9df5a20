using Emberwatch.Content.Valley;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Tools;

namespace Emberwatch.Content.Survival;

/// <summary>The turning of the days, with their sky and their clock.</summary>
public static class DayAndNight
{
    public static DayTimeManager Build(SceneObject scene, SunLight sun)
    {
        var root = scene.Child("Day and night");
        var days = root.Add(new DayTimeManager
        {
            skyLightManager = root.Add(new SkyLightManager { sunLight = sun, sunTransform = sun.Transform }),
            skyboxManager = root.Add(new SkyboxManager()),
            fogManager = root.Add(new FogManager { changeFogColorSpeed = 0.8f, changeDensitySpeed = 0.5f, changeHaloSpeed = 0.8f }),
            dayEnvironmentParameters = EnvironmentOf(Weather.Day),
            nightEnvironmentParameters = EnvironmentOf(Weather.Night),
            dayDuration = 240,
            nightDuration = 90,
        });
        root.Add(new InGameTimeManager { dayTimeManager = days, dayStartTime = 6 * 60, nightStartTime = 21 * 60 });
        return days;
    }

    private static EnvironmentParameters EnvironmentOf(Weather weather) => new()
    {
        skybox = weather.Skybox,
        fogConfig = new() { fogColor = weather.FogColor, fogDensity = weather.FogDensity, haloStrength = weather.HaloStrength },
        skyLightConfig = new()
        {
            lightColorGradient = Gradient.Constant(weather.LightColor),
            lightIntensity = Curve.Constant(weather.LightIntensity),
            minSunAngle = weather.LightAngles,
            maxSunAngle = weather.LightAngles,
        },
    };
}
