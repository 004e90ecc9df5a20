namespace Emberwatch.Content.Valley.Map;

/// <summary>What grows where, each from 0 to 1. The ground's paint, the trees and the undergrowth all follow it.</summary>
internal static class Cover
{
    public static float Woods(Vector2 point)
    {
        var fromHome = point.Length();
        // A belt of trees stands round the home camp, so that the first firewood is near.
        var belt = 0.45f * Scalars.SmoothStep(14, 24, fromHome) * Scalars.SmoothStep(50, 36, fromHome);
        var woods = Scalars.SmoothStep(-0.25f, 0.3f, Noise.Smooth(point, 26, 21) + belt);
        return woods * Scalars.SmoothStep(13, 19, fromHome) * (1 - Meadow(point)) * (1 - Bog(point));
    }

    /// <summary>The share of birches among the trees.</summary>
    public static float Birches(Vector2 point) => Scalars.SmoothStep(-0.1f, 0.4f, Noise.Smooth(point, 24, 27));

    public static float Heather(Vector2 point) =>
        Scalars.SmoothStep(0.2f, 0.45f, Noise.Smooth(point, 12, 23) + 0.35f * Noise.Smooth(point, 5, 24))
        * Scalars.SmoothStep(14, 22, point.Length()) * (1 - Meadow(point));

    public static float DryGrass(Vector2 point) => Scalars.SmoothStep(-0.1f, 0.7f, Noise.Smooth(point, 23, 25));

    public static float Meadow(Vector2 point) => Scalars.SmoothStep(7, 0, Places.Meadow.DistanceTo(point));

    public static float Bog(Vector2 point) => Scalars.SmoothStep(4, -1, Relief.BogDistance(point));
}
