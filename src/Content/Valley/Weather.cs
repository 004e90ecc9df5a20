namespace Emberwatch.Content.Valley;

/// <summary>The sky, the mist and the sun or moon of one half of the day.</summary>
public sealed record Weather(
    Skybox Skybox, Color FogColor, float FogDensity, float HaloStrength, Color LightColor, float LightIntensity, Vector3 LightAngles)
{
    /// <summary>The way sunlight and moonlight travel. The shadows are laid once, so both must come from the same side.</summary>
    internal const float LightBearing = 305;

    public static readonly Weather Day = new(
        new Skybox
        {
            Zenith = Color.Hex(0x86AECB),
            Horizon = Color.Hex(0xF2E2B6),
            Disc = Color.Hex(0xFFF6DA),
            AmbientAbove = new(0.62f, 0.66f, 0.74f),
            AmbientBelow = new(0.46f, 0.45f, 0.40f),
        },
        FogColor: Color.Hex(0xDDD9B8), FogDensity: 0.012f, HaloStrength: 0.6f,
        LightColor: Color.Hex(0xFFE6B4), LightIntensity: 0.8f, LightAngles: new(38, LightBearing, 0));

    public static readonly Weather Night = new(
        new Skybox
        {
            Zenith = Color.Hex(0x080B22),
            Horizon = Color.Hex(0x1E2750),
            Disc = Color.Hex(0xDCE6FF),
            Stars = 1,
            AmbientAbove = new(0.15f, 0.19f, 0.38f),
            AmbientBelow = new(0.08f, 0.10f, 0.20f),
        },
        FogColor: Color.Hex(0x141B38), FogDensity: 0.022f, HaloStrength: 0.3f,
        LightColor: Color.Hex(0x86A4FF), LightIntensity: 0.3f, LightAngles: new(32, LightBearing, 0));

    /// <summary>Puts this weather in the scene at once.</summary>
    public void Apply(SunLight light)
    {
        (Atmosphere.Skybox, Atmosphere.HaloStrength) = (Skybox, HaloStrength);
        (Atmosphere.FogColor, Atmosphere.FogDensity) = (FogColor, FogDensity);
        (light.Color, light.Intensity, light.Transform.EulerAngles) = (LightColor, LightIntensity, LightAngles);
    }
}
