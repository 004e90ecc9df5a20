namespace Emberwatch.Content.Valley.Map;

/// <summary>The shape of the land, as a smooth function that <see cref="Land"/> samples.</summary>
internal static class Relief
{
    /// <summary>The height of the bog's pools.</summary>
    public const float WaterLevel = -2.2f;

    /// <summary>Metres over which a levelled site runs out into the land round it.</summary>
    private const float Bank = 10;

    private static readonly Site[] Pads = [.. Places.Levelled];
    private static readonly float[] PadHeights = [.. Pads.Select(site => site == Places.Home ? 0 : Rolling(site.Centre))];
    private static readonly Gully[] Gullies = [.. Places.Gullies];

    public static float HeightAt(Vector2 point)
    {
        var height = Rolling(point);
        var boggy = Scalars.SmoothStep(20, 0, BogDistance(point));
        if (boggy > 0) height = float.Lerp(height, WaterLevel + Hummocks(point), boggy);

        height += 4 * Scalars.SmoothStep(8, -4, Places.Knoll.DistanceTo(point));
        for (var i = 0; i < Pads.Length; i++)
        {
            // Level for a whole cell past the edge, so that no sloping triangle reaches into the site.
            var distance = Pads[i].DistanceTo(point) - Land.Cell;
            if (distance < Bank) height = float.Lerp(PadHeights[i], height, Scalars.SmoothStep(0, Bank, distance));
        }

        foreach (var gully in Gullies) height -= gully.DepthAt(point);
        return height;
    }

    /// <summary>Metres from the edge of the bog, which spreads out from its site between the hedges; negative inside.</summary>
    public static float BogDistance(Vector2 point)
    {
        var (bog, reach) = (Places.Bog, 15);
        var distance = Compass.DistanceToSegment(point, bog.Point(-reach, 1), bog.Point(reach, 1)) - bog.Radius;
        return distance > 25 ? distance : distance + 2 * Noise.Smooth(point, 9, 5);
    }

    private static float Hummocks(Vector2 point) =>
        0.03f + 0.34f * Noise.Smooth(point, 4.2f, 8) + 0.45f * Scalars.SmoothStep(-4, 1, BogDistance(point));

    private static float Rolling(Vector2 point)
    {
        var fromHome = point.Length();
        var hills = 3.6f * Noise.Smooth(point, 52, 1) + 1.5f * Noise.Smooth(point, 21, 2);
        var bowl = 6 * Scalars.SmoothStep(95, 165, fromHome);
        var rise = 6.5f * Scalars.SmoothStep(62, 18, Vector2.Distance(point, Places.Tower.Centre));
        return hills * Scalars.SmoothStep(0, 48, fromHome) + 0.24f * Noise.Smooth(point, 5, 3) + bowl + rise;
    }
}
