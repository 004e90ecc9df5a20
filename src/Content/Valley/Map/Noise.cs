using System.Runtime.CompilerServices;

namespace Emberwatch.Content.Valley.Map;

/// <summary>Randomness that belongs to a place, and so is the same whoever asks and in whatever order.</summary>
internal static class Noise
{
    /// <summary>From -1 to 1, in hills and hollows about <paramref name="size"/> metres across.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(Vector2 point, float size, int seed)
    {
        // Turned, so that the lattice doesn't line up with the terrain's grid.
        var (u, v) = ((point.X * 0.8f + point.Y * 0.6f) / size, (point.Y * 0.8f - point.X * 0.6f) / size);
        var (x, y) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        (u, v) = (u - x, v - y);
        (u, v) = (u * u * (3 - 2 * u), v * v * (3 - 2 * v));
        var near = float.Lerp(Speckle(x, y, seed), Speckle(x + 1, y, seed), u);
        var far = float.Lerp(Speckle(x, y + 1, seed), Speckle(x + 1, y + 1, seed), u);
        return float.Lerp(near, far, v);
    }

    /// <summary>From -1 to 1, unrelated to its neighbours.</summary>
    public static float Speckle(int x, int y, int seed)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        hash = (hash ^ (hash >> 13)) * 1103515245;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 32767.5f - 1;
    }

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
