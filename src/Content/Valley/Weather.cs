namespace Emberwatch.Content.Valley;

/// <summary>The sky, the mist and the sun or moon of one half of the day.</summary>
public sealed record Weather(
    Skybox Skybox, Color FogColor, float FogDensity, float HaloStrength, Color LightColor, float LightIntensity,
    Vector3 LightAngles)
{
    /// <summary>The way sunlight and moonlight travel. The shadows are laid once, so both must come from the same side.</summary>
    internal const float LightBearing = 305;

    public static readonly Weather Day = new(
        new Skybox
        {
            Zenith = Color.Hex(0x8FB4CC),
            Horizon = Color.Hex(0xFFE3A6),
            Disc = Color.Hex(0xFFF6DA),
            AmbientAbove = new(0.66f, 0.72f, 0.80f),
            AmbientBelow = new(0.60f, 0.60f, 0.52f),
        },
        FogColor: Color.Hex(0xE4DCB8), FogDensity: 0.013f, HaloStrength: 0.6f,
        LightColor: Color.Hex(0xFFEAC2), LightIntensity: 1, LightAngles: new(38, LightBearing, 0));

    public static readonly Weather Night = new(
        new Skybox
        {
            Zenith = Color.Hex(0x080B22),
            Horizon = Color.Hex(0x2C3A72),
            Disc = Color.Hex(0xDCE6FF),
            Stars = 1,
            AmbientAbove = new(0.17f, 0.22f, 0.48f),
            AmbientBelow = new(0.11f, 0.14f, 0.30f),
        },
        FogColor: Color.Hex(0x141B38), FogDensity: 0.022f, HaloStrength: 0.3f,
        LightColor: Color.Hex(0x86A4FF), LightIntensity: 0.42f, LightAngles: new(32, LightBearing, 0));

    /// <summary>Puts this weather in the scene at once.</summary>
    public void Apply(SunLight light)
    {
        (Atmosphere.Skybox, Atmosphere.HaloStrength) = (Skybox, HaloStrength);
        (Atmosphere.FogColor, Atmosphere.FogDensity) = (FogColor, FogDensity);
        (light.Color, light.Intensity, light.Transform.EulerAngles) = (LightColor, LightIntensity, LightAngles);
    }
}
