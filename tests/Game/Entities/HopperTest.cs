/*
 * Supplies the ground, creature templates and helpers that tests of hopping creatures build on.
 * Rabbit and Biter describe how to assemble a creature, At spawns one along the z axis, and both
 * templates pass through Tuned for the same movement values. A derived test overrides single
 * values after spawning, before it steps the frames in which they matter.
 */
using Emberwatch.Game.Entities.Hopping;
using Emberwatch.Game.Entities.HostileAI;
using Emberwatch.Game.Entities.RabbitAI;
using Emberwatch.Game.Weapons;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Tests.Game.Entities;

/// <summary>Level ground, and small creatures that stand for a long time unless a test says otherwise.</summary>
public abstract class HopperTest : SurvivalTest
{
    /// <summary>
    /// The top of the box lies at -0.2, so a creature whose sphere has radius 0.2 rests with its
    /// position at height 0.
    /// </summary>
    protected HopperTest() => Props.Box(new(0, -0.7f, 0), new(200, 1, 200));

    protected Template<RabbitContext> Rabbit { get; } = new("Rabbit", root => Tuned(root.Add(new RabbitContext
    {
        Rigidbody = Body(root),
        HealthContainer = root.Add(new HealthContainer { maxHealthOnStart = 10 }),
        OnDropItemsSpawner = FixedLoot.AddTo(root, Wood),
    })));

    /// <summary>
    /// NoticePlayerDistance is left unset here; a test that wants a chase sets it on the spawned
    /// creature.
    /// </summary>
    protected Template<HostileEnemyContext> Biter(bool registered = true) => new("Biter", root => Tuned(root.Add(
        new HostileEnemyContext
        {
            Rigidbody = Body(root),
            HealthContainer = root.Add(new HealthContainer { maxHealthOnStart = 10 }),
            OnDropItemsSpawner = FixedLoot.AddTo(root, Wood),
            DoNotAddToRegistry = !registered,
            AttackingSoundRepeater = root.Add(
                new SoundRepeater { soundPreset = Sound("growl"), playOnLoopStart = true, inBetweenRepeatsDelayRange = new(99) }),
            LosePlayerDistance = 12,
            AttackFrequency = 1,
            AttackRange = 2,
            Damage = 10,
            PlayerDeathInfo = new(),
            SightOrigin = root.Transform,
            SightRange = 1,
            ObstaclesJumpFrequency = 0.5f,
            ObstaclesJumpMultiplier = 4,
        })));

    protected static T At<T>(Template<T> kind, float z) where T : class => kind.Spawn(new(0, 0, z), Quaternion.Identity);

    /// <summary>
    /// Needs a creature that already has a current state; on null this throws.
    /// </summary>
    protected static string StateOf(StateMachineContext creature) => creature.GetCurrentState!.GetType().Name;

    private static PhysicsBody Body(SceneObject root)
    {
        root.Add(new SphereCollider { Radius = 0.2f });
        // Frozen rotation keeps the sphere from rolling, so the creature stays upright.
        return root.Add(new PhysicsBody { FreezeRotation = true });
    }

    /// <summary>
    /// A hit raises the speed from 2 to 2 × 3 = 6 for one second. The stand time of 999 keeps an
    /// idle creature in place for the length of a test.
    /// </summary>
    private static T Tuned<T>(T creature) where T : HopperContext
    {
        (creature.BaseMovementSpeed, creature.SpeedMultiplierAfterHit, creature.AfterHitSpeedUpDuration) = (2, 3, 1);
        (creature.JumpForce, creature.JumpFrequencyRange) = (2, new(0.6f));
        (creature.StandTimeRange, creature.WalkAroundRadiusRange) = (new(999), new(60));
        (creature.StoppingDistance, creature.MaxFollowOneTargetTime) = (0.3f, 3);
        return creature;
    }
}
