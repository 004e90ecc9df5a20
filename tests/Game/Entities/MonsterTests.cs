/*
 * Follows the night monster through its cycle: it appears at nightfall, hunts or wanders, flees to
 * its lair and switches off until the next night. The constructor builds the ground, the spawn
 * point, the lair and one inactive monster, which the day manager wakes. Tests turn day and night
 * with TurnTheSky and run time between turns. They read the chase flag and speed, where 5 means
 * hunting or wandering and 9 means fleeing, along with the player's health and the log.
 */
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Entities.MonsterAI;
using Emberwatch.Game.Entities.Movement;
using Emberwatch.Game.World;

namespace Emberwatch.Tests.Game.Entities;

public sealed class MonsterTests : SurvivalTest
{
    private static readonly Vector3 Lair = new(0, 0, -15);

    private readonly DayTimeManager _days;
    private readonly MonsterContext _monster;

    public MonsterTests()
    {
        // Periods this long do not end by themselves during a test, so only TurnTheSky changes
        // them.
        _days = StartDays(day: 999, night: 999);
        Place(new NavSurface { Bounds = new Bounds(new(-40), new(40)) });
        Props.Box(new(0, -0.5f, 0), new(40, 1, 40));
        // An island from x 27 to 33, cut off from the main ground, which ends at x 20. It gives
        // the player a place the monster cannot walk to.
        Props.Box(new(30, -0.5f, 0), new(6, 1, 6));
        Place(new GlobalAiData { MonsterEscapePoints = [Point(Lair.X, Lair.Y, Lair.Z)] });
        _days.monsterPoints = [Point(z: 12)];
        _days.monsterContext = _monster = Spawn(root =>
        {
            // Switched off before the components are added, so the monster does not start living
            // until the day manager activates it at nightfall.
            root.SetActive(false);
            return root.Add(new MonsterContext
            {
                AiMovement = root.Add(new AIMovement { navigationAgent = root.Add(new NavAgent { Acceleration = 50 }) }),
                DistanceMeasureCenter = Point(z: 12),
                MaxLifetime = 60,
                IdleWalkAroundFrequencyRange = new(1),
                MaxWalkAroundDistance = 3,
                CaptureTargetDistance = 2,
                SeeTargetDistance = 40,
                DefaultMoveSpeed = 5,
                RunAwayMoveSpeed = 9,
                PlayerDeathInfo = new(),
                AttackFrequency = 1,
                AttackDamage = 40,
                AttackSound = Sound("roar"),
                OnAttackSceneEvent = { Note("wired") },
                NormalStoppingDistance = 1,
                AvoidPlayerStoppingDistance = 4,
                AvoidPlayerIfHoldingItems = [Wood],
            });
        });
        // Logs the health at the moment of the event, which shows whether the damage came first.
        _monster.OnAttackEvent += () => Heard.Add($"{Health.HealthLeft}");
        Step();
        // Drops what the first daybreak logged, so tests hear only their own events.
        Heard.Clear();
    }

    private float Speed => _monster.AiMovement.navigationAgent.Speed;

    [Fact]
    public void It_hunts_strikes_at_its_rate_and_leaves_in_the_frame_of_the_kill()
    {
        var limbs = Puppet("strike");
        Place(new MonsterAnimator
        {
            animator = limbs,
            monsterContext = _monster,
            isMovingParameter = "moves",
            isPlayerInSightParameter = "sees",
            attackTrigger = "strike",
            runAnimationSpeedParameter = "pace",
        });
        TurnTheSky();
        Run(1);
        Assert.True(ChasingMusic.IsPlayerChased && limbs.GetBool("moves") && limbs.GetBool("sees"));
        RunUntil(() => Heard.Count > 0);
        // Just short of the one-second attack interval, so a single strike is expected: 100 - 40 =
        // 60.
        Run(0.9f);
        Heard.Expect("♪roar 60 wired");
        Assert.Equal("strike", limbs.Current?.Name);

        // Two more strikes are needed, 60 to 20 and then below zero. They fall about 1.1 seconds
        // from now, inside the limit of 1.3.
        RunUntil(() => Life.IsDead, withinSeconds: 1.3f);
        Assert.IsType<EndCycleState>(_monster.GetCurrentState);
        Assert.Equal((_monster.PlayerDeathInfo, false), (Life.DeathInfo, ChasingMusic.IsPlayerChased));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dawn_or_the_end_of_its_time_sends_it_home_night_after_night(bool byDawn)
    {
        (Health.isInvincible, _monster.MaxLifetime) = (true, byDawn ? 60 : 2);
        // Repeating the cycle shows that position, speed and lifetime start afresh each night.
        for (var night = 0; night < 3; night++)
        {
            TurnTheSky();
            Near.Equal(new(0, 0, 12), _monster.Transform.Position, 0.3f);
            // 1.9 seconds stay under the short lifetime of 2; the 0.2 run further down crosses it.
            Run(1.9f);
            Assert.Equal((true, 5), (ChasingMusic.IsPlayerChased, Speed));
            if (byDawn) TurnTheSky();
            Run(0.2f);
            Assert.Equal((false, 9), (ChasingMusic.IsPlayerChased, Speed));
            RunUntil(() => !_monster.SceneObject.IsActive);
            Near.Equal(Lair, _monster.Transform.Position, 1.2f);
            // Without this turn it would still be night, and the next round's turn would bring
            // dawn instead.
            if (!byDawn) TurnTheSky();
        }
    }

    [Fact]
    public void A_nightfall_during_its_flight_starts_a_new_hunt_that_does_not_end_at_the_old_arrival()
    {
        (Health.isInvincible, _monster.SeeTargetDistance) = (true, 0);
        // Night, dawn, night: the last turn comes 0.2 seconds into the flight home. A sight
        // distance of 0 keeps the player out of it.
        for (var turn = 0; turn < 3; turn++)
        {
            TurnTheSky();
            Run(0.2f);
        }

        // The old flight of 27 units at speed 9 would have ended after about 3 seconds, while the
        // lifetime of 60 is not reached. A leftover arrival would switch the monster off in this
        // time.
        Run(15);
        Assert.Equal((true, 5), (_monster.SceneObject.IsActive, Speed));
    }

    [Fact]
    public void It_gives_up_at_a_burning_fire_and_comes_back_to_a_dead_one()
    {
        TurnTheSky();
        Run(0.5f);
        Fire.FuelStored = 1;
        Run(10);
        Assert.Equal((false, 100), (ChasingMusic.IsPlayerChased, Health.HealthLeft));
        // The wandering radius is 3 around the centre; 0.2 is tolerance.
        Assert.InRange(Vector3.Distance(_monster.Transform.Position, _monster.DistanceMeasureCenter.Position), 0, 3.2f);
        Fire.FuelStored = 0;
        RunUntil(() => Health.HealthLeft < 100);
    }

    [Fact]
    public void A_wander_toward_the_player_stops_short_of_him_on_the_centres_side()
    {
        (Fire.FuelStored, _monster.ChanceToGoToPlayer, _monster.MinToPlayerDistance) = (1, 1, 6);
        TurnTheSky();
        Run(4);
        // The player stands at the origin and the centre at z 12, so a stop 6 short of him on that
        // side is z 6.
        Near.Equal(new(0, 0, 6), _monster.Transform.Position, 0.2f);
    }

    [Fact]
    public void It_keeps_its_distance_only_while_the_feared_item_is_held()
    {
        Give(Wood);
        TurnTheSky();
        Run(8);
        // It halts at 4, outside the capture distance of 2, so no strike can happen while the wood
        // is held.
        Assert.Equal(4, _monster.DistanceToTarget(), 0.3f);
        Heard.Expect("");
        Give(Stone);
        RunUntil(() => Health.HealthLeft < 100, withinSeconds: 2);
    }

    /// <summary>
    /// A capture distance of 99 covers the island, so only the missing path can prevent a strike.
    /// </summary>
    [Fact]
    public void A_player_it_cannot_reach_is_neither_followed_nor_struck()
    {
        (Feet.Position, _monster.CaptureTargetDistance) = (new(30, 0, 0), 99);
        TurnTheSky();
        Run(8);
        Heard.Expect("");
        Assert.InRange(_monster.Transform.Position.X, -4, 4);
    }

    /// <summary>
    /// MoveTimeForward completes the period and the step makes the switch. The constructor leaves
    /// it day, so the first call brings night and calls alternate from there.
    /// </summary>
    private void TurnTheSky()
    {
        _days.MoveTimeForward();
        Step();
    }
}
