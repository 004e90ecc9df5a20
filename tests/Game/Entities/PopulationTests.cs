/*
 * Covers two ways of keeping enemies on the stage: a manager that fills scattered points in a ring
 * around the player, and a camp that wakes near its centre once a fireplace has reached a level.
 * Each test places its points and a manager or camp, moves Feet, runs some frames and counts the
 * live enemies. Manager and Camp hold the fixed distances that the inline data and the walks are
 * built on. Camp events land in the shared Heard journal, so the order of the walks and kills
 * decides the expected text.
 */
using Emberwatch.Game.Entities.HostileAI;
using Emberwatch.Toolkit.DevTools.Triggers;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Game.Entities;

public sealed class PopulationTests : HopperTest
{
    private static List<HostileEnemyContext> Alive => Stage.FindAll<HostileEnemyContext>();

    /// <summary>
    /// The ring is 10 to 20 with both edges left out, so 10 and 20 give nothing while 10.1 gives
    /// one enemy. The distance from home does include its edge: a point at 15 fills when 15 is
    /// needed and stays empty when 16 is.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(10.1f, 0, 1)]
    [InlineData(20, 0, 0)]
    [InlineData(15, 15, 1)]
    [InlineData(15, 16, 0)]
    public void A_point_fills_strictly_inside_the_ring_if_it_is_far_enough_from_home(float distance, float needed, int alive)
    {
        Place(new EnemyPoint { enemyTemplate = Biter(), minDistanceToCenterRequired = needed }, new(distance, 0, 0));
        Manager(cap: 5, budget: 9);
        Run(1);
        Assert.Equal(alive, Alive.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(99)]
    public void The_population_keeps_to_its_cap_and_follows_the_player_but_spares_the_unregistered(int budget)
    {
        // The guard is alive but not in the registry, which is why the counts below are 3 stored
        // and 4 alive. Eight points offer more places than the cap of 3.
        var guard = At(Biter(registered: false), 15);
        for (var x = 11; x < 19; x++) Place(new EnemyPoint { enemyTemplate = Biter() }, new(x, 0, 0));
        Manager(cap: 3, budget);
        for (var visit = 0; visit < 2; visit++)
        {
            Feet.Position = Vector3.Zero;
            Run(1);
            Assert.Equal((3, 4), (EnemiesRegistry.StoredCount, Alive.Count));
            // From here the nearest point is 71 away, past the disappearing distance of 30, so the
            // registered enemies go and no point can refill.
            Feet.Position = new(-60, 0, 0);
            Run(1);
            Assert.Equal([guard], Alive);
        }
    }

    /// <summary>
    /// With a one-time point, a kill leaves it empty for good, but a despawn lets it fill again
    /// within the next half second.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void Only_a_death_uses_up_a_one_time_point(bool oneTime, bool killed, int alive)
    {
        var point = Place(new EnemyPoint { enemyTemplate = Biter(), onlyOneEnemyPerLifetime = oneTime }, new(15, 0, 0));
        Manager(cap: 5, budget: 9);
        Run(0.5f);
        if (killed) Assert.Single(Alive).HealthContainer.ForceKill();
        else point.Despawn();
        Run(0.5f);
        Assert.Equal(alive, Alive.Count);
    }

    [Fact]
    public void A_camp_wakes_at_its_level_remembers_its_dead_and_reports_its_defeat_once()
    {
        Camp(points: 5).minFireplaceLevel = 1;
        WalkTo(2, expected: 0);
        Fire.Upgrade();
        // Drops what the upgrade itself wrote, so that the journal starts with the camp's own
        // events.
        Heard.Clear();
        // 7 lies between the waking radius of 5 and the disabling radius of 10: it does not wake a
        // sleeping camp, yet further down it keeps a woken one awake.
        WalkTo(7, expected: 0);
        WalkTo(2, expected: 5);
        Assert.Equal(5, Alive.DistinctBy(enemy => MathF.Round(enemy.Transform.Position.X)).Count());
        Kill(2);
        WalkTo(7, expected: 3);
        WalkTo(11, expected: 0);
        WalkTo(2, expected: 3);
        WalkTo(50, expected: 0);
        WalkTo(2, expected: 3);
        Kill(3);
        WalkTo(50, expected: 0);
        WalkTo(2, expected: 0);
        Heard.Expect("woke slept woke slept woke defeated");
    }

    [Fact]
    public void A_camp_short_of_points_brings_the_rest_at_a_later_wake()
    {
        // Three points can hold only three of the five enemies. Killing those is no defeat,
        // because two are still owed and come at the next wake.
        Camp(points: 3);
        WalkTo(2, expected: 3);
        Kill(3);
        WalkTo(11, expected: 0);
        WalkTo(2, expected: 2);
        Kill(2);
        Heard.Expect("woke slept woke defeated");
    }

    /// <summary>
    /// The range makes a new list, so deaths cannot disturb the loop. It throws if fewer than count
    /// enemies are alive.
    /// </summary>
    private static void Kill(int count) => Alive[..count].ForEach(enemy => enemy.HealthContainer.ForceKill());

    private void WalkTo(float z, int expected)
    {
        Feet.Position = new(0, 1, z);
        Step(4);
        Assert.Equal(expected, Alive.Count);
    }

    private void Manager(int cap, int budget) => Place(new WorldEnemiesManager
    {
        playerTransform = Feet,
        enemiesAppearDistanceRange = new(10, 20),
        enemiesDisappearDistance = 30,
        maxUpdatesPerFrame = budget,
        maxActiveEnemies = cap,
    });

    private EnemiesArea Camp(int points)
    {
        // The body and collider let the area's trigger notice the player. They are added on each
        // call, so call this once per test.
        Feet.SceneObject.Add(new PlayerCollider());
        Feet.SceneObject.Add(new SphereCollider { Radius = 0.3f });
        Feet.SceneObject.Add(new PhysicsBody { UseGravity = false });
        return Place(new EnemiesArea
        {
            fireplace = Fire,
            areaCenter = Point(),
            playerInArea = Trigger(new PlayerInAreaContainer(), size: 40),
            enemyTemplate = Biter(),
            spawnPoints = [.. Enumerable.Range(0, points).Select(x => Point(x))],
            enemiesCount = 5,
            triggerEnemiesSpawnRadius = 5,
            triggerEnemiesDisableRadius = 10,
            onEnemiesSpawnedEvent = { Note("woke") },
            onEnemiesDeSpawnedEvent = { Note("slept") },
            onDefeatedAreaEvent = { Note("defeated") },
        });
    }
}
