namespace Emberwatch.Engine.Assets;

/// <summary>A function drawn as straight lines through keys in rising order, and level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time) => Keyframes.Sample(keys, time, float.Lerp);
}

/// <summary>Colours along a line, blended between keys in rising order.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys)
{
    public static Gradient Constant(Color color) => new((0, color));

    public Color Evaluate(float time) => Keyframes.Sample(keys, time, Color.Lerp);
}

internal static class Keyframes
{
    public static T Sample<T>((float Time, T Value)[] keys, float time, Func<T, T, float, T> blend) where T : struct
    {
        if (keys.Length == 0) return default;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        var (low, high) = (0, keys.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = time < keys[middle].Time ? (low, middle) : (middle, high);
        }

        return blend(keys[low].Value, keys[high].Value, Scalars.InverseLerp(keys[low].Time, keys[high].Time, time));
    }
}
