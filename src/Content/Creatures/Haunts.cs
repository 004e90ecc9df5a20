using Emberwatch.Content.Scenes;
using Emberwatch.Content.Survival;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Entities.MonsterAI;
using Emberwatch.Game.Fire;
using Emberwatch.Toolkit.DevTools.Triggers;

namespace Emberwatch.Content.Creatures;

/// <summary>Where the Stiltwalker appears, where it goes at dawn, and where it can't tread.</summary>
public static class Haunts
{
    /// <summary>It never appears nearer to the player than this.</summary>
    public const float Berth = 30;

    /// <summary>Short of the safe distance, so that whoever stands just outside that can be reached.</summary>
    private const float WardRadius = WatchFire.SafeDistance - 1;

    /// <summary>By fire level, on the ground that the level opens.</summary>
    private static readonly (int Count, float Distance)[] Rings = [(6, 37), (3, 70), (3, 104), (3, 132)];

    public static void Build(World world)
    {
        var root = world.Root.Child("Haunts");
        foreach (var (level, (count, distance)) in Rings.Index())
        {
            var ring = world.GroupShownFrom(level, root);
            foreach (var spot in Spread(world.Spots, count, distance, firstBearing: 20 + 40 * level))
            {
                AddAppearance(ring.Child("Appearance", spot), world.Days);
            }
        }

        // Under the cliffs. While a hedge stands in the way, the run ends in its thorns.
        root.Add(new GlobalAiData
        {
            MonsterEscapePoints =
                [.. Spread(world.Spots, 4, 138, firstBearing: 70).Select(spot => root.Child("Escape", spot).Transform)],
        });
        AddWard(world);
    }

    private static IEnumerable<Vector3> Spread(FreeSpots spots, int count, float distance, float firstBearing) =>
        Enumerable.Range(0, count).Select(i =>
            spots.Around(Land.At(Compass.Point(firstBearing + 360f * i / count, distance)), 1, 0, 6, room: 1.2f)[0]);

    private static void AddAppearance(SceneObject point, DayTimeManager days)
    {
        point.Layer = Layers.Zones;
        point.Add(new SphereCollider { Radius = Berth, IsTrigger = true });
        var appearance = point.Add(new MonsterPoint { days = days });
        point.Add(new PlayerCompositeTrigger
        {
            containers = [point.Add(new PlayerInAreaContainer())],
            setFromPlayerInstance = true,
            updateIfStateTheSameAtStart = true,
            onEntered = { appearance.PlayerCame },
            onExit = { appearance.PlayerLeft },
        });
    }

    /// <summary>The firelight is cut out of the navigation mesh, so its wandering leads round the edge.</summary>
    private static void AddWard(World world)
    {
        var fire = world.Fire.Fireplace;
        var ward = fire.SceneObject.Child("Ward");
        ward.Layer = Layers.Wards;
        ward.Add(new SphereCollider { Radius = WardRadius });
        ward.Add(new NavObstacle());
        fire.SceneObject.Add(new ToggleIfFireplaceBurning { fireplace = fire, toggleOn = [ward] });
    }
}
