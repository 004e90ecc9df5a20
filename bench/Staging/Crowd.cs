using Emberwatch.Content.Creatures;
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Entities.HostileAI;
using Emberwatch.Game.Entities.RabbitAI;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Bench.Staging;

/// <summary>The creatures and loose items of the heaviest state, times the load. The valley's own items come on top.</summary>
internal sealed class Crowd(int load)
{
    private readonly int _hostiles = 30 * load;
    private readonly int _rabbits = 12 * load;
    private readonly int _itemCount = 200 * load;
    private readonly List<WorldItemObject> _items = [];
    private readonly Random _random = new(1);

    /// <summary>The rabbits keep to their meadow; everything else moves to the route. No load leaves the valley as it is.</summary>
    public void GatherAlong(Route route)
    {
        if (load == 0) return;
        Stage.FindAll<WorldRabbitsManager>().Single().rabbitsCount = _rabbits;
        foreach (var hostile in EnemiesRegistry.GetObjectsList) hostile.SceneObject.Destroy();
        foreach (var item in _items) item.SceneObject.Destroy();
        _items.Clear();
        for (var i = 0; i < _itemCount; i++)
        {
            var item = ItemCatalog.All[i % ItemCatalog.All.Count].CreateInstance();
            var place = Near(route.Waypoints[i % route.Waypoints.Count], 0, 12);
            _items.Add(WorldItemsFactory.CreateFor(item, place, Rotations.Yaw(_random.Next(360)))!);
        }
    }

    /// <summary>Replaces the hostile creatures that the game has taken away for being left behind.</summary>
    public void TopUp()
    {
        while (EnemiesRegistry.StoredCount < _hostiles)
        {
            Mirelings.Common.Spawn(Near(PlayerData.PlayerTransform!.Position, 6, 30), Quaternion.Identity);
        }
    }

    /// <summary>
    /// The game replaces a rabbit that strays only after it has counted them all, so a few may be missing: of a dozen,
    /// two have been seen away at once in a long chase.
    /// </summary>
    public bool IsWhole() =>
        EnemiesRegistry.StoredCount >= _hostiles && RabbitsStaticRegistry.StoredCount >= _rabbits - Math.Max(3, _rabbits / 10)
        && _items.TrueForAll(item => item.IsLive);

    private Vector3 Near(Vector3 centre, float inner, float outer)
    {
        var distance = MathF.Sqrt(float.Lerp(inner * inner, outer * outer, _random.NextSingle()));
        return Route.OnMesh(centre.OnMap() + Compass.Point(_random.NextSingle() * 360, distance)) + Vector3.UnitY * 0.6f;
    }
}
