namespace Emberwatch.Content.Valley.Map;

/// <summary>A dry cleft with sides too steep to climb and a ramp at each end.</summary>
public sealed class Gully(Vector2 centre)
{
    private const float Depth = 4.2f;
    private const float HalfLength = 22;
    private const float HalfWidth = 4.2f;

    /// <summary>Its +Z runs along the floor.</summary>
    public Site Site { get; } = new("Gully", centre, Compass.Bearing(centre) + 90, HalfWidth) { Stretch = HalfLength - 2 };

    /// <summary>Pairs of points on firm ground that face each other across the deep part.</summary>
    public IEnumerable<(Vector3 From, Vector3 To)> Leaps =>
        new[] { -7f, 0, 7 }.Select(along => (Site.At(-HalfWidth - 2, along), Site.At(HalfWidth + 2, along)));

    internal float DepthAt(Vector2 point)
    {
        var across = Site.DistanceTo(point) + HalfWidth;
        if (across >= HalfWidth) return 0;
        var along = MathF.Abs(Vector2.Dot(point - Site.Centre, Site.Ahead));
        var floorEdge = 2.45f + 0.45f * Noise.Smooth(point, 2.5f, 9);
        return Depth * Scalars.InverseLerp(HalfWidth, floorEdge, across) * Scalars.SmoothStep(HalfLength, 5, along);
    }
}
