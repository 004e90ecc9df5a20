/*
 * Follows mirelings, camp brutes, rabbits and the hen through whole stretches of play in the
 * launched valley. The tests place the player, raise the fire where hedges have to open, and step
 * the game while watching positions, registries and item counts. The player is invincible
 * throughout, so a long fight cannot end a test early. Limits on movement are checked frame by
 * frame or second by second, because a look at the end would miss a creature that climbed and came
 * down again.
 */
using Emberwatch.Content;
using Emberwatch.Content.Creatures;
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Entities.HostileAI;
using Emberwatch.Game.Entities.RabbitAI;
using Emberwatch.Game.Player;
using Emberwatch.Game.World;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Content.Creatures;

public sealed class CreatureLifeTests : ValleyTest
{
    public CreatureLifeTests()
    {
        Launch();
        PlayerHealth.Instance!.HealthContainer.SetIsInvincible(true);
    }

    /// <summary>
    /// Camp creatures are told from roaming ones by this flag; the tests of the roaming ones count
    /// through EnemiesRegistry instead.
    /// </summary>
    private static List<HostileEnemyContext> Brutes =>
        [.. Stage.FindAll<HostileEnemyContext>().Where(toad => toad.DoNotAddToRegistry)];

    private static int ItemsAbout => Stage.FindAll<WorldItemObject>().Count();

    [Fact]
    public void Mirelings_wait_for_the_first_hedge_to_go_then_fill_the_ring_and_are_left_behind()
    {
        StandAt(Land.At(0, -40));
        Run(2);
        Assert.Equal(0, EnemiesRegistry.StoredCount);

        RaiseFireTo(3);
        var manager = Stage.FindAll<WorldEnemiesManager>().Single();
        var lairs = EnemyPointsRegistry.GetObjectsList.Select(point => point.Transform.Position).ToList();
        // Stands on a lair that has more lairs between 27 and 43 away than the manager may fill,
        // so the cap is what limits the count and not a shortage of points.
        StandAt(lairs.First(stand =>
            lairs.Count(lair => Vector3.Distance(lair, stand) is > 27 and < 43) > manager.maxActiveEnemies));
        Run(1);
        Assert.Equal(manager.maxActiveEnemies, EnemiesRegistry.StoredCount);
        // Checked after a second of play, in which they may already have walked toward the player.
        Assert.All(EnemiesRegistry.GetObjectsList, toad => Assert.True(toad.DistanceToTarget() > 20));

        StandAt(Land.At(0, -3));
        Run(2);
        Assert.Equal(0, EnemiesRegistry.StoredCount);
    }

    [Fact]
    public void Nothing_appears_inside_anything_or_under_the_ground()
    {
        RaiseFireTo(3);
        Step(2);
        // The offset is added because it shifts where the creature really appears.
        var points = Stage.FindAll<EnemyPoint>().Select(point => point.Transform.Position + point.spawnPositionOffset)
            .Concat(Stage.FindAll<EnemiesArea>().SelectMany(camp => camp.spawnPoints).Select(point => point.Position));
        var solid = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Barriers);
        Assert.All(points, feet =>
        {
            Assert.InRange(feet.Y - Land.HeightAt(feet.X, feet.Z), 0, 0.5f);
            // The ball spans from the feet to 0.9 above them. Triggers are ignored, since they do
            // not block a body.
            Assert.Equal(
                0, PhysicsWorld.OverlapSphere(feet + Vector3.UnitY * 0.45f, 0.45f, new Collider[1], solid, hitTriggers: false));
        });
    }

    [Theory]
    [InlineData(1)]   // from afar
    [InlineData(0.32f)]   // already leaning on it
    public void A_mireling_hops_over_a_low_wall(float gap)
    {
        StandAt(Places.FirstCamp.At(0, 4));
        var foot = Places.FirstCamp.Position;
        var wall = Spawn(root => root.Add(new BoxCollider { Size = new(12, 1.2f, 0.4f) }), foot);
        wall.Transform.Rotation = Places.FirstCamp.Rotation;
        // The wall is 0.4 thick and centred on the camp, so its near face is at -0.2 and the gap
        // is measured from there: 0.32 puts the mireling at -0.52.
        var toad = Mirelings.Common.Spawn(Places.FirstCamp.At(0, -0.2f - gap), Places.FirstCamp.Rotation);

        // The player is 4 beyond the wall, which is 12 wide, so coming within attack range in 6
        // seconds means going over it.
        RunUntil(() => toad.DistanceToTarget() < toad.AttackRange, withinSeconds: 6);
    }

    [Fact]
    public void A_mireling_neither_climbs_nor_clears_a_hedge()
    {
        StandAt(Land.At(0, -42));
        var toad = Mirelings.Common.Spawn(Land.At(0, -48.5f), Quaternion.Identity);
        for (var frame = 0; frame < 25 / FrameTime; frame++)
        {
            Step();
            var feet = toad.Transform.Position;
            Assert.InRange(feet.Y - Land.HeightAt(feet.X, feet.Z), -0.1f, 1.3f);
            // It starts at level 1, beyond the first hedge, while the player stands on the near
            // side as bait; any other level means it got across.
            Assert.Equal(1, Places.LevelOf(feet));
        }
    }

    [Fact]
    public void A_pack_that_is_crowded_against_a_hedge_stays_on_the_ground_and_on_its_side()
    {
        StandAt(Land.At(0, -36));
        // Five in a row, 0.7 apart, from -1.4 to 1.4. They stand between the player and the hedge,
        // so walking forward presses them against it.
        var pack = Enumerable.Range(-2, 5)
            .Select(i => Mirelings.Common.Spawn(Land.At(0.7f * i, -41), Quaternion.Identity)).ToList();
        LookAt(Land.At(0, -45));
        InputFeed.Press(Key.W);
        for (var frame = 0; frame < 8 / FrameTime; frame++)
        {
            Step();
            foreach (var feet in pack.Select(toad => toad.Transform.Position))
            {
                Assert.InRange(feet.Y - Land.HeightAt(feet.X, feet.Z), -0.2f, 2.2f);
                Assert.Equal(0, Places.LevelOf(feet));
            }
        }
    }

    [Fact]
    public void A_camp_wakes_at_its_level_remembers_its_dead_and_pays_once()
    {
        // Keeps roaming mirelings out of the way while the camp is fought.
        Stage.FindAll<WorldEnemiesManager>().Single().Enabled = false;
        var camp = Stage.FindAll<EnemiesArea>().Single(area => area.minFireplaceLevel == 1);
        var defeats = 0;
        camp.onDefeatedAreaEvent.Add(() => defeats++);
        var gate = Places.FirstCamp.At(0, 1);
        StandAt(gate);
        Assert.Empty(Brutes);

        RaiseFireTo(1);
        Step(2);
        Assert.Equal(3, Brutes.Count);
        // Kills one of the three. Walking away then clears the camp, and on return two must be
        // back, not three.
        FightUntil(() => Brutes.Count == 2);
        StandAt(Places.Start.Position);
        Assert.Empty(Brutes);
        StandAt(gate);
        Assert.Equal(2, Brutes.Count);

        FightUntil(() => defeats > 0);
        // Counted only after the defeat, so that items appearing during the fight are not taken
        // for the hoard of five.
        var beforeHoard = ItemsAbout;
        Run(3);
        Assert.Equal(beforeHoard + 5, ItemsAbout);
        StandAt(Places.Start.Position);
        StandAt(gate);
        Assert.Empty(Brutes);
        // Coming back to a beaten camp must neither wake it nor raise the event again.
        Assert.Equal(1, defeats);
    }

    [Fact]
    public void A_rabbit_can_be_run_down_for_its_meat_and_another_takes_its_place()
    {
        StandAt(Places.Meadow.Position);
        Run(2);
        var (count, items) = (RabbitsStaticRegistry.StoredCount, ItemsAbout);
        var rabbit = RabbitsStaticRegistry.GetObjectsList[0];

        InputFeed.Press(Key.W);
        // The loop ends when the rabbit's object is gone or after 200 turns; the assert on its
        // health then tells a kill from a chase that failed.
        for (var turn = 0; turn < 200 && rabbit.IsPresent(); turn++)
        {
            LookAt(rabbit.Transform.Position);
            if (Vector3.Distance(rabbit.Transform.Position, Player.Position) < 3) Tap(Key.MouseLeft);
        }

        InputFeed.Release(Key.W);
        Assert.True(rabbit.HealthContainer.IsDead);
        Assert.Equal(items + 1, ItemsAbout);
        Assert.Contains(Stage.FindAll<WorldItemObject>(), item => item.SceneObject.Name == ItemCatalog.RawMeat.ID);

        var hen = Stage.FindAll<SimplePhysicsWalkAroundPoint>().Single();
        for (var second = 0; second < 30; second++)
        {
            Run(1);
            Assert.InRange(
                Vector3.Distance(hen.Transform.Position, hen.walkAroundPoint.Position), 0, hen.walkAroundRadius + 0.5f);
            // One fewer than at the start is allowed, for the time until a replacement appears;
            // more than at the start is not.
            Assert.InRange(RabbitsStaticRegistry.StoredCount, count - 1, count);

            // The upper bound leaves room for a hop off the top of a boulder.
            Assert.All(RabbitsStaticRegistry.GetObjectsList.Select(each => each.Transform.Position), feet =>
                Assert.InRange(feet.Y - Land.HeightAt(feet.X, feet.Z), -0.1f, 3));
        }
    }

    /// <summary>
    /// Faces the nearest brute and strikes, up to 300 times, until the condition holds. The
    /// condition must come true before the brutes run out, as MinBy gives null for an empty list.
    /// </summary>
    private void FightUntil(Func<bool> done)
    {
        for (var turn = 0; turn < 300 && !done(); turn++)
        {
            LookAt(Brutes.MinBy(brute => brute.DistanceToTarget())!.Transform.Position);
            Tap(Key.MouseLeft);
        }

        Assert.True(done());
    }
}
