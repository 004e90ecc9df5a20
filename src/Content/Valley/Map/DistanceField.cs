/*
 * Keeps a grid of distances, one sample per metre, that starts at the limit and is lowered by each
 * marked shape. Marks keep the smaller value, so their order does not matter; the indexer blends
 * the four samples around a point. Inside a shape the distance is negative.
 */
namespace Emberwatch.Content.Valley.Map;

/// <summary>How far each point of the map is from the nearest of the shapes marked on it, up to a limit.</summary>
internal sealed class DistanceField
{
    public const float Limit = 4;

    private const int Reach = (int)(Land.Reach * Land.Cell);
    private const int Stride = 2 * Reach + 1;

    private readonly float[] _metres = new float[Stride * Stride];

    public DistanceField() => Array.Fill(_metres, Limit);

    public float this[Vector2 point]
    {
        get
        {
            var (x, z) = (Index(point.X), Index(point.Y));
            // For X = 2.25, x is 162 and u is 0.25, a quarter of the way to the next sample.
            var (at, u, v) = (z * Stride + x, point.X + Reach - x, point.Y + Reach - z);
            return float.Lerp(
                float.Lerp(_metres[at], _metres[at + 1], u), float.Lerp(_metres[at + Stride], _metres[at + Stride + 1], u), v);
        }
    }

    public void Mark(Vector2 centre, float radius) => Mark(centre, centre, radius);

    public void Mark(Site site, float radius) => Mark(site.Point(0, -site.Stretch), site.Point(0, site.Stretch), radius);

    public void Mark(Vector2 from, Vector2 to, float radius)
    {
        // Farther out than this the distance exceeds the limit and could lower nothing.
        var margin = new Vector2(radius + Limit);
        var (min, max) = (Vector2.Min(from, to) - margin, Vector2.Max(from, to) + margin);
        var (left, right, near, far) = (Index(min.X) + 1, Index(max.X), Index(min.Y) + 1, Index(max.Y));
        for (var z = near; z <= far; z++)
        {
            for (var x = left; x <= right; x++)
            {
                var distance = Compass.DistanceToSegment(new Vector2(x - Reach, z - Reach), from, to) - radius;
                if (distance < _metres[z * Stride + x]) _metres[z * Stride + x] = distance;
            }
        }
    }

    /// <summary>
    /// Stops one short of the last sample, because the indexer also reads the next column and row.
    /// </summary>
    private static int Index(float coordinate) => Math.Clamp((int)(coordinate + Reach), 0, Stride - 2);
}
