/*
 * Moves the scene-wide fog a little each frame toward the record last given to SetFog, so a change
 * of period blends in. A null record stops the easing and leaves the fog as it stands.
 */
namespace Emberwatch.Game.DayCycle;

/// <summary>Eases the scene's fog toward a target. Each speed is the share of the remaining gap closed per second.</summary>
public sealed class FogManager : Component
{
    public float changeFogColorSpeed;
    public float changeDensitySpeed;
    public float changeHaloSpeed;

    private FogConfig? _targetConfig;

    public void SetFog(FogConfig? fogConfig) => _targetConfig = fogConfig;

    protected override void Update()
    {
        if (_targetConfig is not { } target) return;
        if (Vector4.DistanceSquared(Atmosphere.FogColor.ToVector(), target.GetFogColor.ToVector()) >= 1e-10f)
        {
            Atmosphere.FogColor = Color.Lerp(Atmosphere.FogColor, target.GetFogColor, changeFogColorSpeed * Time.Delta);
        }

        Atmosphere.FogDensity = Eased(Atmosphere.FogDensity, target.GetFogDensity, changeDensitySpeed);
        Atmosphere.HaloStrength = Eased(Atmosphere.HaloStrength, target.GetHaloStrength, changeHaloSpeed);
    }

    private static float Eased(float current, float target, float speed)
    {
        // The gap that counts as closed scales with the values, with a tiny floor for values near
        // zero.
        var closeEnough = MathF.Max(1e-6f * MathF.Max(MathF.Abs(current), MathF.Abs(target)), 8 * float.Epsilon);
        if (MathF.Abs(target - current) < closeEnough) return current;
        // With speed 0.5 and a frame of 0.02 s, 1% of the gap closes, so 0.02 heading for 0.05
        // becomes 0.0203. The clamp keeps a long frame from overshooting.
        return float.Lerp(current, target, Scalars.Clamp01(speed * Time.Delta));
    }
}
