namespace Emberwatch.Content.Valley.Map;

/// <summary>
/// Finds dry, gentle ground off the paths, sites, hedges, trunks and rocks. The same seed gives the same spots,
/// and one finder never hands out two that crowd each other.
/// </summary>
public sealed class FreeSpots(int seed)
{
    private const int TriesPerSpot = 2000;

    private readonly Random _random = new(seed);
    private readonly List<(Vector2 Point, float Room)> _given = [];

    /// <summary>Spots between two distances from the fire, each with <paramref name="room"/> metres (under 4) round it.</summary>
    public List<Vector3> InRing(int count, float inner, float outer, float room = 1) =>
        Around(Vector3.Zero, count, inner, outer, room);

    public List<Vector3> Around(Vector3 centre, int count, float inner, float outer, float room = 1) =>
        [.. Enumerable.Range(0, count).Select(_ => Find(centre.OnMap(), inner, outer, room))];

    private Vector3 Find(Vector2 centre, float inner, float outer, float room)
    {
        for (var i = 0; i < TriesPerSpot; i++)
        {
            var point =
                centre + Compass.Point(_random.Between(0, 360), MathF.Sqrt(_random.Between(inner * inner, outer * outer)));
            if (!IsFree(point, room)) continue;
            _given.Add((point, room));
            return Land.At(point);
        }

        throw new InvalidOperationException($"No room left between {inner} and {outer} m from {centre}.");
    }

    private bool IsFree(Vector2 point, float room) =>
        Layout.Shared.RoomAt(point) >= room
        && Land.NormalAt(point).Y > 0.94f
        && Places.Knoll.DistanceTo(point) > 4
        && (Relief.BogDistance(point) > 0 || Land.At(point).Y > Relief.WaterLevel + 0.08f)
        && !_given.Exists(other => Vector2.Distance(other.Point, point) < other.Room + room);
}
