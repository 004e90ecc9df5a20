using System.Runtime.CompilerServices;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Ground;

/// <summary>The colour of the ground.</summary>
internal static class GroundPaint
{
    private const int Stride = 2 * Land.Reach + 1;

    public static readonly Color Earth = Color.Lerp(Palette.Soil, Palette.Sacking, 0.62f);

    private static readonly Color Heath = Color.Lerp(Palette.DarkMoss, Palette.Rust, 0.27f);
    private static readonly Lazy<Color[]> Corners = new(PaintCorners);

    /// <summary>The turf at the nearest corner of the terrain.</summary>
    public static Color TurfAt(Vector2 point) =>
        Corners.Value[(int)(point.Y / Land.Cell + Land.Reach + 0.5f) * Stride + (int)(point.X / Land.Cell + Land.Reach + 0.5f)];

    /// <summary>Paints the turf ahead of its first use, which then need not wait for it.</summary>
    public static void Prepare() => _ = Corners.Value;

    /// <summary>Metres from the edge of the bare earth of paths and camps; negative on it.</summary>
    public static float Wear(Vector2 point)
    {
        var distance = MathF.Min(Paths.DistanceTo(point), Paths.DistanceToYard(point));
        return distance > 2 ? distance : distance + 0.3f * Noise.Smooth(point, 1.7f, 31) + 0.3f * Noise.Smooth(point, 4, 32);
    }

    /// <summary>Every corner is the same whoever paints it, so the rows are painted on every core.</summary>
    /// <remarks>
    /// The maps that the paint reads are made first, here, so that no two threads each start one of a pair that
    /// needs the other.
    /// </remarks>
    private static Color[] PaintCorners()
    {
        RuntimeHelpers.RunClassConstructor(typeof(Land).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Paths).TypeHandle);
        var colors = new Color[Stride * Stride];
        Parallel.For(0, Stride, row =>
        {
            for (var column = 0; column < Stride; column++)
                colors[row * Stride + column] = Turf(new Vector2(column - Land.Reach, row - Land.Reach) * Land.Cell);
        });
        return colors;
    }

    /// <summary>Dark ground that is a hedge's shade while it stands, and its scorch mark afterward.</summary>
    private static float UnderThorns(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < Places.HedgeRadii.Count; i++)
            nearest = MathF.Min(nearest, MathF.Abs(point.Length() - Places.HedgeRadii[i]));
        return Scalars.SmoothStep(3.2f, 0.8f, nearest);
    }

    private static Color Turf(Vector2 point)
    {
        var woods = Cover.Woods(point);
        var color =
            Color.Lerp(Palette.Moss, Palette.Grass, 0.4f + 0.5f * Noise.Smooth(point, 8, 33) + 0.5f * Cover.Meadow(point));
        color = Color.Lerp(color, Palette.Ochre, 0.5f * Cover.DryGrass(point) * (1 - 0.6f * woods));
        color = Color.Lerp(color, Palette.DarkMoss, 0.5f * woods * (1 - 0.6f * Cover.Birches(point)));
        color = Color.Lerp(color, Heath, 0.8f * Cover.Heather(point) * (1 - woods));
        color = Color.Lerp(color, Earth, 0.3f * Scalars.InverseLerp(2, -1, Wear(point)));
        color = Color.Lerp(color, Palette.Peat, 0.55f * UnderThorns(point));
        var bog = Cover.Bog(point);
        if (bog == 0) return color;
        var dryness = Scalars.InverseLerp(-0.05f, 0.3f, Land.At(point).Y - Relief.WaterLevel);
        return Color.Lerp(color, Color.Lerp(Palette.Peat, Color.Lerp(Palette.DarkMoss, Palette.Ochre, 0.15f), dryness), bog);
    }
}
