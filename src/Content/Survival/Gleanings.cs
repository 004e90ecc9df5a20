/*
 * Scatters sticks, stones, mushrooms, scrap and peat over the valley when the scene is built.
 * Build lays three fixed pieces by hand, then makes one spawner for each row of Rings and one for
 * each peat stack, and hands them to a single activator that sets them off at the start. Scatter
 * makes such a spawner from a list of free spots, and OnSlope turns each spot to suit the ground
 * before it becomes a spawn point.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Models;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Spawners;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Survival;

/// <summary>What lies about for the taking. There is as much of it in every game, but not in the same places.</summary>
public static class Gleanings
{
    private const int PeatPerStack = 4;

    /// <summary>Cut in the bog, and stored for the beacon round the foot of the tower.</summary>
    private static readonly (Site Site, int Count, float Inner, float Outer)[] PeatStacks =
        [(Places.Bog, 4, 2, Places.Bog.Radius), (Places.Tower, 2, 9, 11)];

    /// <summary>
    /// An item may have several rows, one for each band of distance, and each row gets a spawner
    /// and a count of its own.
    /// </summary>
    private static readonly (ItemConfig Item, int Count, float Inner, float Outer)[] Rings =
    [
        (ItemCatalog.Stick, 8, 14, 22), (ItemCatalog.Stick, 8, 22, 43), (ItemCatalog.Stick, 10, 47, 113),
        (ItemCatalog.Stone, 9, 14, 22), (ItemCatalog.Stone, 11, 22, 43), (ItemCatalog.Stone, 14, 47, 78),
        (ItemCatalog.Stone, 8, 82, 140),
        (ItemCatalog.Mushroom, 20, 47, 70), (ItemCatalog.Mushroom, 14, 82, 140),
        (ItemCatalog.Scrap, 10, 47, 70), (ItemCatalog.Scrap, 10, 82, 140),
    ];

    public static void Build(SceneObject scene, FreeSpots spots)
    {
        var root = scene.Child("Gleanings");

        // The first things that a new player sees, on the way to the fire.
        LayStill(root, ItemCatalog.Stick, Land.At(-1.4f, -3.4f), 60);
        LayStill(root, ItemCatalog.Stick, Land.At(0.5f, -2.9f), 130);
        LayStill(root, ItemCatalog.Stone, Land.At(-3.4f, -2.9f), 0);

        var activator = root.Add(new SpawnersActivator { spawnOnStart = true });
        // Half as many spots again as items, rounded down: 9 stones get 13 spots. The spare ones
        // are what lets the places differ between games.
        foreach (var (item, count, inner, outer) in Rings)
            activator.spawners.Add(Scatter(root, item, count, spots.InRing(count * 3 / 2, inner, outer, room: 0.5f)));
        // The query runs lazily, so the tower's spots are asked for only after the bog's stacks
        // have had their peat scattered. Turning it into a list first would change the order of
        // requests to the shared finder.
        var stacks = PeatStacks.SelectMany(at => spots.Around(at.Site.Position, at.Count, at.Inner, at.Outer, room: 1.2f));
        foreach (var spot in stacks)
        {
            Furnishings.PeatStack(root.Child("Peat stack", spot, new(0, spot.X * 40, 0)));
            // Seven spots for four pieces, again so that some stay empty.
            activator.spawners.Add(Scatter(root, ItemCatalog.Peat, PeatPerStack, spots.Around(spot, 7, 1.5f, 5, room: 0.3f)));
        }
    }

    private static TemplateObjectsSpawner Scatter(SceneObject parent, ItemConfig item, int count, List<Vector3> spots)
    {
        var root = parent.Child(item.ID);
        // The item is laid at the origin without a turn, because the spawn point supplies both
        // place and rotation.
        var lying = new Template<SceneObject>(item.ID, place => LayStill(place, item, Vector3.Zero, 0));
        return root.Add(new TemplateObjectsSpawner
        {
            spawnPoints = spots.ConvertAll(spot => OnSlope(root.Child("Spot", spot).Transform)),
            limitOnePointToOneItem = true,
            numberOfItemsProbabilities = new() { ProbabilitiesList = [Certain(count)] },
            itemsProbabilities = new TemplateObjectsProbabilities { ProbabilitiesList = [Certain(lying)] },
            setParent = true,
            spawnParent = root.Transform,
        });
    }

    private static Transform OnSlope(Transform spot)
    {
        var (point, normal) = (spot.Position.OnMap(), Land.NormalAt(spot.Position.OnMap()));
        // The heading comes from the spot's X, at 400 degrees a metre, so near neighbours point
        // different ways: X = 1.5 gives 600, which is 240. It is flattened onto the slope, with
        // the ground's normal as up.
        spot.Rotation = Rotations.Look(Vectors.OnPlane(Compass.Point(point.X * 400, 1).AtHeight(0), normal), normal);
        return spot;
    }

    /// <summary>It stays as it was laid until it is picked up, and so costs the solver nothing.</summary>
    private static SceneObject LayStill(SceneObject parent, ItemConfig item, Vector3 surface, float yaw)
    {
        parent.Lay(item, surface, yaw).GetPhysicsBody!.IsKinematic = true;
        return parent;
    }

    private static BaseProbability<T> Certain<T>(T target) => new() { Probability = 100, ProbabilityTarget = target };
}
