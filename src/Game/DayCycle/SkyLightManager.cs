namespace Emberwatch.Game.DayCycle;

/// <summary>Sets the sun from a record and a progress along it, whenever either is set.</summary>
public sealed class SkyLightManager : Component
{
    public required SunLight sunLight;
    public required Transform sunTransform;
    public SkyLightConfig? defaultConfig;

    public SkyLightConfig? CurrentConfig
    {
        get;
        set
        {
            field = value;
            ApplySun();
        }
    }

    /// <summary>The place on the record's gradient and curve, and also the degrees that the sun has moved.</summary>
    public float SkyProgress
    {
        get;
        set
        {
            field = value;
            ApplySun();
        }
    }

    private void ApplySun()
    {
        if (CurrentConfig is not { } config) return;
        sunLight.Color = config.GetLightColorGradient.Evaluate(SkyProgress);
        sunLight.Intensity = config.GetLightIntensity.Evaluate(SkyProgress);
        sunTransform.EulerAngles = Vectors.MoveTowards(config.GetMinSunAngle, config.GetMaxSunAngle, SkyProgress);
    }
}
