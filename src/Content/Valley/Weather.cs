/*
 * Holds four fixed weathers, Day, Evening, Dusk and Night, and puts one into the scene. Apply
 * copies the sky, halo and fog to the shared Atmosphere and the rest to the given light, so the
 * last weather applied replaces the one before. Evening and Dusk are made from Day and change only
 * what they name.
 */
namespace Emberwatch.Content.Valley;

/// <summary>The sky, the mist and the sun or moon of one time of day.</summary>
public sealed record Weather(
    Skybox Skybox, Color FogColor, float FogDensity, float HaloStrength, Color LightColor, float LightIntensity,
    Vector3 LightAngles)
{
    /// <summary>The way sunlight and moonlight travel. The shadows are laid once, so both must come from the same side.</summary>
    internal const float LightBearing = 305;

    /// <summary>
    /// Must stay above Evening and Dusk: static fields are set in the order they are written, and a
    /// copy of Day made earlier would fail on null.
    /// </summary>
    public static readonly Weather Day = new(
        new Skybox
        {
            Zenith = Color.Hex(0x86B2D4),
            Horizon = Color.Hex(0xFFE2B4),
            Disc = Color.Hex(0xFFF6DA),
            AmbientAbove = new(0.66f, 0.72f, 0.80f),
            AmbientBelow = new(0.60f, 0.60f, 0.52f),
        },
        FogColor: Color.Hex(0xE8DDBC), FogDensity: 0.013f, HaloStrength: 0.6f,
        LightColor: Color.Hex(0xFFEAC2), LightIntensity: 1, LightAngles: new(38, LightBearing, 0));

    /// <summary>
    /// Keeps Day's fog density, halo, light intensity and angles. The sky is replaced whole, so a
    /// Skybox value left out here doesn't come from Day.
    /// </summary>
    public static readonly Weather Evening = Day with
    {
        Skybox = new Skybox
        {
            Zenith = Color.Hex(0x7C93B8),
            Horizon = Color.Hex(0xFFC47E),
            Disc = Color.Hex(0xFFE6B0),
            AmbientAbove = new(0.58f, 0.58f, 0.68f),
            AmbientBelow = new(0.54f, 0.48f, 0.42f),
        },
        FogColor = Color.Hex(0xE2BE92),
        LightColor = Color.Hex(0xFFCC8C),
    };

    /// <summary>
    /// Thicker fog and a light at three quarters of Day's strength; the halo and the angles still
    /// follow Day.
    /// </summary>
    public static readonly Weather Dusk = Day with
    {
        Skybox = new Skybox
        {
            Zenith = Color.Hex(0x38386E),
            Horizon = Color.Hex(0xF07C4E),
            Disc = Color.Hex(0xFFB07A),
            Stars = 0.2f,
            AmbientAbove = new(0.40f, 0.36f, 0.56f),
            AmbientBelow = new(0.34f, 0.27f, 0.34f),
        },
        FogColor = Color.Hex(0x8E6068),
        FogDensity = 0.016f,
        LightColor = Color.Hex(0xFF8E5C),
        LightIntensity = 0.75f,
    };

    /// <summary>
    /// Written out in full, so changes to Day don't reach it. The moon stands lower, at 32 degrees
    /// against 38, but keeps the shared bearing.
    /// </summary>
    public static readonly Weather Night = new(
        new Skybox
        {
            Zenith = Color.Hex(0x080B22),
            Horizon = Color.Hex(0x2C3A72),
            Disc = Color.Hex(0xDCE6FF),
            Stars = 1,
            AmbientAbove = new(0.15f, 0.22f, 0.48f),
            AmbientBelow = new(0.1f, 0.14f, 0.33f),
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
