/*
 * Sets up the camps, each from a site and a number of brutes. Nests, tusks, bones and hoard points
 * are placed by the same ring arithmetic, which leaves bearing 0 open as the way in. An enemies
 * area ties it together: it watches a trigger zone round the camp, spawns brutes at the nests, and
 * on their defeat sets off the hoard spawner, which is made in advance.
 */
using Emberwatch.Content.Combat;
using Emberwatch.Content.Models;
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Entities.HostileAI;
using Emberwatch.Game.Spawners;
using Emberwatch.Toolkit.DevTools.Triggers;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Creatures;

/// <summary>The three camps of brutes: nests round a wallow, in a ring of great tusks, and a hoard for the victor.</summary>
public static class Camps
{
    /// <summary>
    /// Far smaller than the sleeping radius, so that a player who wavers at the edge doesn't wake
    /// and dismiss the camp by turns.
    /// </summary>
    private const float WakeRadius = 18;
    private const float SleepRadius = 36;
    /// <summary>
    /// Places in the ring, of which eight are filled.
    /// </summary>
    private const int Tusks = 10;

    public static void Build(World world)
    {
        Build(world, Places.FirstCamp, brutes: 3);
        Build(world, Places.SecondCamp, brutes: 4);
        Build(world, Places.LargestCamp, brutes: 5);
    }

    private static void Build(World world, Site site, int brutes)
    {
        var camp = site.Under(world.Root);
        // One nest for each brute, so the spawn points below match the enemy count.
        var nests = Ring(camp, "Nest", brutes, site.Radius * 0.55f, height: 0);
        foreach (var nest in nests) CampDressing.Nest(nest);
        Dress(camp, site.Radius);

        var zone = camp.Child("Zone");
        zone.Layer = Layers.Zones;
        // Reaches 2 beyond the sleeping radius, so the player still counts as inside when he
        // crosses that line.
        zone.Add(new SphereCollider { Radius = SleepRadius + 2, IsTrigger = true });
        camp.Add(new EnemiesArea
        {
            fireplace = world.Fire.Fireplace,
            minFireplaceLevel = Places.LevelOf(site.Position),
            areaCenter = camp.Transform,
            playerInArea = zone.Add(new PlayerInAreaContainer()),
            triggerEnemiesSpawnRadius = WakeRadius,
            triggerEnemiesDisableRadius = SleepRadius,
            enemyTemplate = Mirelings.Brute,
            enemiesCount = brutes,
            spawnPoints = [.. nests.Select(nest => nest.Child("Brute", Vector3.UnitY * 0.3f).Transform)],
            onEnemiesSpawnedEvent =
            {
                CreatureSounds.CampWake.TryPlay,
                () => nests.ForEach(nest => Puffs.Slime.Spawn(nest.Transform.Position, Quaternion.Identity)),
            },
            onDefeatedAreaEvent = { CreatureSounds.CampDefeat.TryPlay, AddHoard(camp, things: brutes + 2).Spawn },
        });
        // On the same line as the totems, 1 inward from the one at -2.6, which leaves the middle
        // of the way in clear.
        Quivers.Lay(world, site.At(-1.6f, site.Radius * 0.8f));
    }

    private static void Dress(SceneObject camp, float radius)
    {
        CampDressing.Totem(camp.Child("Totem", new(-2.6f, 0, radius * 0.8f), new(0, 12, 0)));
        CampDressing.Totem(camp.Child("Totem", new(2.6f, 0, radius * 0.8f), new(0, -12, 0)));
        CampDressing.Wallow(camp.Child("Wallow"));

        // The totems take the places of the two tusks beside the way in.
        for (var i = 1; i < Tusks - 1; i++)
        {
            // Ten places are 36 degrees apart from bearing 18. Leaving out the first and last, at
            // 18 and 342, opens the ring from 306 round to 54.
            var tusk = OnRing(camp, "Tusk", i, Tusks, radius * 0.88f, height: 0);
            // Sizes follow the site, and cycle so that neighbours differ: at radius 9 the factors
            // are 1.05, 0.92 and 0.79.
            tusk.Transform.LocalScale = new(radius / 9 * (1.05f - 0.13f * (i % 3)));
            CampDressing.Tusk(tusk);
        }

        foreach (var (i, bones) in Ring(camp, "Bones", 5, radius * 0.7f, height: 0).Index())
        {
            // Replaces the inward facing that the ring gave, so the heaps don't look alike: 0,
            // 110, 220, 330 and 440 degrees.
            bones.Transform.LocalEulerAngles = new(0, 110 * i, 0);
            CampDressing.Bones(bones);
        }
    }

    private static ItemConfigsSpawner AddHoard(SceneObject camp, int things)
    {
        // Nothing appears until Spawn is called. The things then come one by one: with five, after
        // 0.8 s and four gaps of 0.2 s, the last is due at about 1.6 s. The Toss child is pitched
        // by -90 degrees so that its forward axis points up and they are thrown into the air.
        var hoard = camp.Add(new ItemConfigsSpawner
        {
            spawnPoints = [.. Ring(camp, "Hoard", things, radius: 1.6f, height: 0.5f).Select(point => point.Transform)],
            getNumberOfItemsFromSpawnPoints = true,
            limitOnePointToOneItem = true,
            itemsProbabilities = Spoils.Camp,
            dontSetParent = true,
            throwItemOnSpawn = true,
            throwItemForce = 5,
            throwDirectionTransform = camp.Child("Toss", default, new(-90, 0, 0)).Transform,
            optimizedSpawning = true,
            maxSpawnPerFrame = 1,
            useCustomOptimizedTimings = true,
            customBeforeSpawnDelay = 0.8f,
            customBetweenSpawnDelay = 0.2f,
        });
        hoard.OnSpawnedAnyItemEvent += camp.Add(new PositionSound { soundPreset = ItemSounds.LootPop }).TryPlay;
        return hoard;
    }

    /// <summary>Children evenly round the middle and facing it, with a gap toward the way in.</summary>
    private static List<SceneObject> Ring(SceneObject camp, string name, int count, float radius, float height) =>
        [.. Enumerable.Range(0, count).Select(i => OnRing(camp, name, i, count, radius, height))];

    private static SceneObject OnRing(SceneObject camp, string name, int index, int count, float radius, float height)
    {
        // The half step keeps bearing 0 midway between the last child and the first: three stand
        // at 60, 180 and 300, four at 45, 135, 225 and 315. Adding 180 turns each toward the
        // middle.
        var bearing = 360 * (index + 0.5f) / count;
        return camp.Child(name, Compass.Point(bearing, radius).AtHeight(height), new(0, bearing + 180, 0));
    }
}
