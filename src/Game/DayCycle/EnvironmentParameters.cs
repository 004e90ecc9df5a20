namespace Emberwatch.Game.DayCycle;

/// <summary>The look of one period: its sun, fog and sky.</summary>
public sealed class EnvironmentParameters : DataAsset
{
    public required SkyLightConfig skyLightConfig;
    public required FogConfig fogConfig;
    public required Skybox skybox;
    public LightmapConfig? lightmapConfig;

    public SkyLightConfig GetSkyLightConfig => skyLightConfig;
    public FogConfig GetFogConfig => fogConfig;
    public Skybox GetSkybox => skybox;
    public LightmapConfig? GetLightmapConfig => lightmapConfig;
}

/// <summary>What the fog eases toward.</summary>
public sealed class FogConfig : DataAsset
{
    public Color fogColor;
    public float fogDensity;
    public float haloStrength;

    public Color GetFogColor => fogColor;
    public float GetFogDensity => fogDensity;
    public float GetHaloStrength => haloStrength;
}

/// <summary>The sun's colour, intensity and Euler angles over the sky's progress.</summary>
public sealed class SkyLightConfig : DataAsset
{
    public required Gradient lightColorGradient;
    public required Curve lightIntensity;
    public Vector3 minSunAngle;
    public Vector3 maxSunAngle;

    public Gradient GetLightColorGradient => lightColorGradient;
    public Curve GetLightIntensity => lightIntensity;
    public Vector3 GetMinSunAngle => minSunAngle;
    public Vector3 GetMaxSunAngle => maxSunAngle;
}

/// <summary>Baked light for a period, which nothing applies. A cube map is six textures.</summary>
public sealed class LightmapConfig : DataAsset
{
    public Texture[] Lightmaps { get; init; } = [];
    public Texture[] Directionals { get; init; } = [];
    public Texture[] ShadowMasks { get; init; } = [];
    public Texture[][] ReflectionProbesCubemaps { get; init; } = [];
}
