namespace Emberwatch.Engine.Rendering;

/// <summary>A sky, and the light it sheds on everything. Toward the horizon it fades into the fog.</summary>
public sealed class Skybox : DataAsset
{
    public Color Zenith { get; init; } = Color.Hex(0x7FA6C9);
    public Color Horizon { get; init; } = Color.Hex(0xEBDDB4);

    /// <summary>The sun's or moon's disc and its halo, seen where the <see cref="SunLight"/> comes from.</summary>
    public Color Disc { get; init; } = Color.Hex(0xFFF4D6);

    /// <summary>Brightness of the stars, 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Light on surfaces that face up.</summary>
    public Color AmbientAbove { get; init; } = new(0.55f, 0.58f, 0.62f);

    /// <summary>Light on surfaces that face down.</summary>
    public Color AmbientBelow { get; init; } = new(0.34f, 0.32f, 0.28f);
}

/// <summary>The sky and the fog of the scene.</summary>
public static class Atmosphere
{
    public static Skybox Skybox { get; set; } = new();
    public static Color FogColor { get; set; }

    /// <summary>Of a thing d metres away, the share exp(-(density * d)²) shows through the fog, which thins overhead.</summary>
    public static float FogDensity { get; set; }

    /// <summary>Glow round the sun or the moon, 0 to 1.</summary>
    public static float HaloStrength { get; set; }

    internal static void Reset()
    {
        Skybox = new Skybox();
        (FogColor, FogDensity, HaloStrength) = (Skybox.Horizon, 0.012f, 0.5f);
    }
}
