using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Trees;
using Emberwatch.Tests.Support;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Bench.Staging;

/// <summary>A way that the player walks by mouse and keys, round whatever stands in it. At its end it begins again.</summary>
internal sealed class Route(IEnumerable<Vector2> waypoints)
{
    /// <summary>Small enough that no creature on it is ever so far from the player that the game takes it away.</summary>
    private const float LoopRadius = 17;

    private const float NearEnough = 2.5f;

    private readonly Vector3[] _waypoints = [.. waypoints.Select(OnMesh)];
    private readonly NavPath _path = new();
    private int _next = 1;

    public IReadOnlyList<Vector3> Waypoints => _waypoints;

    public static Route Round(Vector2 centre) =>
        new(Enumerable.Range(0, 8).Select(i => centre + Compass.Point(45 * i, LoopRadius)));

    /// <summary>From the fire's side.</summary>
    public static Route Toward(Site site, float metres) =>
        new(Enumerable.Range(0, 5).Select(i => site.Centre - Vector2.Normalize(site.Centre) * metres * (1 - i / 4f)));

    /// <summary>The loop with the most trees in and about it, of those clear of the fire's safety and the cliffs.</summary>
    public static Route ThroughDensestWoods()
    {
        var trees = Stage.FindAll<ChoppableTree>().ConvertAll(tree => tree.Transform.Position.OnMap());
        return Round(trees.Where(tree => tree.Length() is > LoopRadius + 20 and < 135 - LoopRadius)
            .MaxBy(centre => trees.Count(tree => Vector2.Distance(tree, centre) < LoopRadius + 10)));
    }

    public static Vector3 OnMesh(Vector2 point) => NavMesh.TryFindNearest(Land.At(point), 20, out var nearest)
        ? nearest
        : throw new InvalidRunException($"Nobody can walk at {point}.");

    public void Steer()
    {
        var feet = PlayerData.PlayerTransform!.Position;
        if ((_waypoints[_next] - feet).OnMap().Length() < NearEnough) _next = (_next + 1) % _waypoints.Length;
        NavMesh.FindPath(feet, _waypoints[_next], _path);
        var ahead = _path.Corners.Select(corner => corner.Position)
            .FirstOrDefault(corner => (corner - feet).OnMap().Length() > 1, _waypoints[_next]);
        Aiming.MoveMouseToward(ahead.WithY(Camera.Main!.Transform.Position.Y));
        InputFeed.Press(Key.W);
    }
}
