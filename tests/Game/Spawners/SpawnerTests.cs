/*
 * Tests the spawners that place items and templates at points: how many they make, where, how
 * spread over frames, and with what rotation or throw. Most tests take a spawner from Dropper,
 * which makes a fixed number of Wood, change the settings under test, call Spawn and count what
 * lies on the ground. Each item placed also writes "spawned" to Heard, so the journal can be
 * checked against the count. The other spawners and the activator are built in their own tests.
 */
using Emberwatch.Game.Spawners;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Game.Spawners;

public sealed class SpawnerTests : RulesTest
{
    private static readonly Template<SceneObject> Post = new("Post", root => root);

    /// <summary>
    /// The drawn number is held within 2 to 5, so 7 makes 5 and 0 makes 2. A skip chance of 100
    /// drops each attempt afterwards, so the lower bound does not guarantee any items.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 5)]
    [InlineData(0, 0, 2)]
    [InlineData(3, 0, 3)]
    [InlineData(3, 100, 0)]
    public void The_count_is_clamped_and_each_attempt_may_be_skipped(int drawn, int skip, int made)
    {
        var spawner = Dropper(drawn);
        (spawner.clampNumberOfItems, spawner.clampRange, spawner.skipItemSpawnProbability) = (true, new(2, 5), skip);
        spawner.Spawn();
        Assert.Equal((made, made), (Lying.Count, Heard.Count));
    }

    [Fact]
    public void Each_call_uses_every_point_before_any_twice_and_a_limited_entry_up_to_its_limit()
    {
        // Twelve items on ten points: the first ten must all differ before two points are used
        // again.
        var spawner = Dropper(12);
        (spawner.spawnPoints, spawner.limitOnePointToOneItem) = ([.. Enumerable.Range(0, 10).Select(x => Point(x))], true);
        // The huge weight makes Stone all but certain to be drawn, so only its limit keeps it to
        // one. The count of uses starts afresh with each call, so both calls hold one Stone.
        spawner.itemsProbabilities.ProbabilitiesList.Add(
            new() { Probability = 1e6f, ProbabilityTarget = Stone, IsNumberLimited = true, NumberLimit = 1 });
        spawner.Spawn();
        spawner.Spawn();
        Assert.Equal(24, Lying.Count);
        // Relies on Lying giving the items in the order they were spawned.
        foreach (var call in Lying.Chunk(12))
        {
            Assert.Equal(10, call.Take(10).DistinctBy(item => item.Transform.Position).Count());
            Assert.Single(call, item => item.GetStoredInstance!.Config == Stone);
        }
    }

    /// <summary>
    /// Two per frame makes 2, 4, 5, and a setting of 0 works as 1. With custom timings at 0.25 per
    /// frame, the first group waits one frame and each later one two frames: 0, 2, 2, 4, 4, 5.
    /// </summary>
    [Theory]
    [InlineData(2, false, new[] { 2, 4, 5, 5, 5, 5 })]
    [InlineData(0, false, new[] { 1, 2, 3, 4, 5, 5 })]
    [InlineData(2, true, new[] { 0, 2, 2, 4, 4, 5 })]
    public void Spread_spawning_works_in_groups(int perFrame, bool timed, int[] totals)
    {
        var spawner = Dropper(5);
        (spawner.optimizedSpawning, spawner.maxSpawnPerFrame, spawner.useCustomOptimizedTimings) = (true, perFrame, timed);
        (spawner.customBeforeSpawnDelay, spawner.customBetweenSpawnDelay, FrameTime) = (0.25f, 0.5f, 0.25f);
        spawner.Spawn();
        foreach (var total in totals)
        {
            // Checked before the step, so the first total is what Spawn itself has placed.
            Assert.Equal(total, Lying.Count);
            Step();
        }
    }

    [Fact]
    public void An_empty_entry_or_a_lack_of_points_places_nothing_but_counts_as_drawn()
    {
        var (pointless, empty) = (Dropper(2), Dropper(2));
        pointless.spawnPoints.Clear();
        // An entry without an item can be drawn, and the log still counts it: 2 out of 2 with
        // nothing on the ground.
        empty.itemsProbabilities.ProbabilitiesList[0] = FixedLoot.Entry<ItemConfig>(null);
        (empty.debugLog, empty.SceneObject.Name) = (true, "Sack");
        pointless.Spawn();
        empty.Spawn();
        Assert.Equal(("", 0), (LyingIds, Heard.Count));
        Assert.Contains("Sack Spawned 2 out of 2", LoggedAs(LogLevel.Info));
    }

    [Fact]
    public void An_item_is_thrown_as_a_child_of_its_spawner()
    {
        var spawner = Dropper(1);
        (spawner.dontSetParent, spawner.throwItemOnSpawn, spawner.throwItemForce) = (false, true, 6);
        spawner.Spawn();
        Assert.Same(spawner.Transform, Lying[0].Transform.Parent);
        Near.Equal(new(0, 0, 3), Lying[0].GetPhysicsBody!.Velocity);
    }

    [Fact]
    public void Templates_are_turned_by_whole_steps()
    {
        // The step count is exclusive: 3 steps of 40 give 0, 40 and 80, never 120. Forty posts
        // make it very unlikely that one of the three is missed.
        var spawner = Place(new TemplateObjectsSpawner
        {
            spawnPoints = [.. Enumerable.Range(0, 40).Select(x => Point(x))],
            getNumberOfItemsFromSpawnPoints = true,
            itemsProbabilities = new TemplateObjectsProbabilities { ProbabilitiesList = [FixedLoot.Entry(Post)] },
            setParent = true,
            spawnParent = Point(),
            useRandomYRotation = true,
            maxRotationsCount = 3,
            perRotationAngle = 40,
        });
        spawner.Spawn();
        var yaws = spawner.spawnParent!.Children.Select(post => MathF.Round(post.EulerAngles.Y));
        Assert.Equal([0, 40, 80], yaws.Distinct().Order());
    }

    /// <summary>
    /// At 100 both make their two items, at 0 none. PreciseSpawner's skipItemSpawnProbability thus
    /// works the opposite way to the same setting on the spawner from Dropper.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 2)]
    public void The_simple_and_the_older_spawner_read_their_number_as_the_chance_to_make(int percent, int made)
    {
        var simple = new ObjectSpawner
        {
            spawnPoints = [Point(), Point()],
            spawnTemplates = [Post],
            spawnChance = percent / 100f,
        };
        Place(simple).Spawn();
        Place(new PreciseSpawner
        {
            spawnPoints = [Point()],
            numberOfItemsProbabilities = FixedLoot.Count(2),
            itemsProbabilities = new() { ProbabilitiesList = [FixedLoot.Entry(Wood)] },
            skipItemSpawnProbability = percent,
        }).Spawn();
        Assert.Equal((made, made), (simple.Transform.Children.Count, Lying.Count));
    }

    /// <summary>
    /// When spaced, the first spawner waits its second too: nothing at 0.5, one at 1.5, and the
    /// other only after 2.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2)]
    [InlineData(true, 0, 1)]
    public void An_activator_may_wait_before_each_spawner(bool spaced, int atFirst, int later)
    {
        Place(new SpawnersActivator
        {
            spawners = [Dropper(1), Dropper(1)],
            spawnOnStart = true,
            optimizeActivation = spaced,
            delayBetweenSpawners = 1,
        });
        Run(0.5f);
        Assert.Equal(atFirst, Lying.Count);
        Run(1);
        Assert.Equal(later, Lying.Count);
    }

    /// <summary>
    /// Gives each spawner a scene object of its own, so a test can place several side by side.
    /// </summary>
    private ItemConfigsSpawner Dropper(int count)
    {
        var spawner = FixedLoot.AddTo(Marker(), Wood, count);
        spawner.OnSpawnedAnyItemEvent += Note("spawned");
        return spawner;
    }
}
