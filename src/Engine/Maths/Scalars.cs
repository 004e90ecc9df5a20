namespace Emberwatch.Engine.Maths;

/// <summary>Small functions on single numbers.</summary>
public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, but eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;

    /// <summary>The share of a gap to close in one step, such that the easing is the same at any frame rate.</summary>
    public static float EaseFactor(float sharpness, float deltaTime) => Clamp01(1 - MathF.Exp(-sharpness * deltaTime));
}
