/*
 * Plays nights in the launched valley and checks how the monster appears, hunts, respects fire and
 * torch, and leaves. Turning the day once brings night and turning it again brings dawn, and the
 * tests rely on that order. Most of them then place the monster by hand, so that a meeting does
 * not depend on where it appeared. The roaming mirelings are switched off at the start, so that a
 * loss of health or a chase can be put down to the monster.
 */
using Emberwatch.Content;
using Emberwatch.Content.Creatures;
using Emberwatch.Content.Items;
using Emberwatch.Content.Survival;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Entities.HostileAI;
using Emberwatch.Game.Entities.MonsterAI;
using Emberwatch.Game.Player;
using Emberwatch.Game.World;

namespace Emberwatch.Tests.Content.Creatures;

public sealed class NightTests : ValleyTest
{
    private static readonly Vector3 Fireside = Land.At(0, -4);

    public NightTests()
    {
        Launch();
        Stage.FindAll<WorldEnemiesManager>().Single().Enabled = false;
    }

    private static DayTimeManager Days => DayTimeManager.Instance!;
    private static MonsterContext Monster => Days.monsterContext!;
    private static float Health => PlayerHealth.Instance!.HealthContainer.HealthLeft;

    [Fact]
    public void The_roof_of_the_shelter_is_no_place_to_walk()
    {
        Launch();
        Run(0.5f);

        // Searches from a point above the shelter's floor. If the roof were walkable, the nearest
        // point could lie on it, well over the 0.3 allowed above the ground.
        Assert.True(NavMesh.TryFindNearest(Places.Shelter.At(0, -0.5f) + Vector3.UnitY, 6, out var nearest));
        Assert.InRange(nearest.Y - Land.At(nearest.OnMap()).Y, -0.3f, 0.3f);
    }

    [Fact]
    public void Night_after_night_and_at_every_level_it_appears_far_off_finds_the_player_and_leaves_at_dawn()
    {
        Vector3[] stands =
            [Places.Meadow.Position, Places.Hut.At(0, 8), Places.Bog.Position, Places.EndlessChest.At(0, 2), Land.At(0, -20)];
        PlayerHealth.Instance!.HealthContainer.SetIsInvincible(true);
        var strikes = 0;
        Monster.OnAttackEvent += () => strikes++;
        // The index serves as the fire level, so the five stands are tried at levels 0 to 4, and
        // the fire only ever rises.
        foreach (var (level, stand) in stands.Index())
        {
            RaiseFireTo(level);
            StandAt(stand);
            Assert.False(Monster.SceneObject.IsActive);
            Assert.NotEmpty(Days.monsterPoints);
            Assert.All(Days.monsterPoints, point =>
            {
                Assert.True(Vector3.Distance(point.Position, stand) >= Haunts.Berth);
                Assert.Equal(NavPathStatus.Complete, NavMesh.FindPath(point.Position, stand, new NavPath()));
            });

            TurnTheDay();
            // A chance of 1 takes luck out of the visit; otherwise the wait for a strike could
            // time out.
            Monster.ChanceToGoToPlayer = 1;
            strikes = 0;
            RunUntil(() => strikes > 0, withinSeconds: 80);
            Assert.True(ChasingMusic.IsPlayerChased);

            TurnTheDay();
            Assert.False(ChasingMusic.IsPlayerChased);
            RunUntil(() => !Monster.SceneObject.IsActive, withinSeconds: 50);
        }
    }

    [Fact]
    public void It_keeps_out_of_the_firelight_until_the_fire_dies()
    {
        var fire = Fire;
        StandAt(Fireside);
        TurnTheDay();
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 50 / FrameTime; frame++)
        {
            Step();
            nearest = MathF.Min(nearest, Monster.Transform.Position.OnMap().Length());
        }

        // The fire burns at the map's origin, so the length is the distance from it. The lower
        // bound shows that the monster kept out, the upper that it did come close and was not
        // merely absent.
        Assert.InRange(nearest, WatchFire.SafeDistance - 1.5f, WatchFire.SafeDistance + 5);
        Assert.Equal(100, Health);

        fire.FuelStored = 0;
        RunUntil(() => PlayerHealth.Instance!.IsDead, withinSeconds: 30);
        Assert.Equal("death.stiltwalker", PlayerHealth.Instance!.DeathInfo!.ReasonText);
    }

    [Fact]
    public void Relighting_the_fire_under_its_nose_ends_the_attack()
    {
        var fire = Fire;
        StandAt(Fireside);
        fire.FuelStored = 0;
        // The fire is put out first, so nothing keeps the monster from the player, who is 5 away
        // from it.
        NightfallWithMonsterAt(Land.At(0, -9));
        RunUntil(() => Health < 100, withinSeconds: 15);

        fire.FuelStored = 30;
        Run(0.5f);
        // Health is read half a second after relighting, which leaves room for a blow already
        // under way. Later it may rise but not fall.
        var health = Health;
        Run(15);
        Assert.True(Health >= health);
        Assert.False(ChasingMusic.IsPlayerChased);
    }

    [Fact]
    public void A_torch_holds_it_off_and_a_player_who_runs_home_gets_there_unhurt()
    {
        StandAt(Places.Meadow.Position);
        Equip(ItemCatalog.Torch);
        NightfallWithMonsterAt(Places.Meadow.At(0, -10));
        Run(8);
        Assert.True(ChasingMusic.IsPlayerChased);
        // It must stay close enough to be a threat, yet at least 1 outside the distance at which
        // it captures.
        Assert.InRange(Monster.DistanceToTarget(), Monster.CaptureTargetDistance + 1, 7);

        // Swapping the torch for the axe gives up its protection, so only the run to the fire can
        // save the player.
        Equip(ItemCatalog.StoneAxe, 0);
        LookAt(Vector3.UnitY);
        InputFeed.Press(Key.W);
        RunUntil(() => !ChasingMusic.IsPlayerChased, withinSeconds: 6);
        Assert.True(PlayerNearFireInfo.StaticIsPlayerInSafeArea);
        Assert.Equal(100, Health);
    }

    [Fact]
    public void It_leaps_a_gully_and_comes_round_the_hut_without_passing_through_anything()
    {
        RaiseFireTo(3);
        PlayerHealth.Instance!.HealthContainer.SetIsInvincible(true);
        var (from, to) = Places.Gullies[0].Leaps.First();
        var leaps = 0;
        Monster.AiMovement.OnJumpEndedEvent += () => leaps++;
        StandAt(to);
        NightfallWithMonsterAt(from);
        // Reaching the player is not enough: exactly one finished jump shows that it leapt the
        // gully and did not walk round.
        RunUntil(() => Monster.DistanceToTarget() <= Monster.CaptureTargetDistance && leaps == 1, withinSeconds: 5);

        StandAt(Places.Hut.At(0, 8));
        Monster.Transform.Position = Places.Hut.At(0, -8);
        var touched = new Collider[1];
        // The overlap check sits inside the condition, so it is made along the way and not only on
        // arrival. The small ball at height 1 would touch a wall if the body went through it.
        RunUntil(() =>
        {
            var knees = Monster.Transform.Position + Vector3.UnitY;
            Assert.Equal(0, PhysicsWorld.OverlapSphere(knees, 0.15f, touched, LayerMask.Of(Layers.Default), hitTriggers: false));
            return Monster.DistanceToTarget() <= Monster.CaptureTargetDistance;
        });
    }

    private void NightfallWithMonsterAt(Vector3 feet)
    {
        TurnTheDay();
        // Moved only after nightfall, since the monster is inactive by day and night gives it a
        // place of its own.
        Monster.Transform.Position = feet;
    }

    private void TurnTheDay()
    {
        Days.MoveTimeForward();
        // Two steps let the change of day reach the monster before a test reads or moves it.
        Step(2);
    }
}
