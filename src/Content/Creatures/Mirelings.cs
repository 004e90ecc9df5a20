/*
 * Defines the hostile toads and spreads the common ones over the map. Both templates build a small
 * body and pass it to Toad with a Kind, which holds what differs between them; Toad fills in the
 * shared behaviour, sounds and animation. Populate lays lairs in rings that are shown by fire
 * level, and one manager brings toads to life near the player. Brutes have no lairs here, as the
 * camps spawn them.
 */
using Emberwatch.Content.Creatures.Models;
using Emberwatch.Content.Models;
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Entities.HostileAI;
using Emberwatch.Game.Player;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Creatures;

/// <summary>The hostile bog toads, and their population beyond the first hedge.</summary>
public static class Mirelings
{
    /// <summary>
    /// Bites from a little less far than the brute but is faster and notices the player sooner.
    /// </summary>
    public static readonly Template<HostileEnemyContext> Common = new("Mireling", root => Toad(
        SmallBody.Build(root, MirelingModel.Radius, MirelingModel.Build),
        new Kind(Health: 50, Speed: 3.7f, Damage: 7, Reach: 1.75f, Notices: 11, Drops: 1, KeepsCamp: false)));

    /// <summary>
    /// The body's radius is scaled to fit the larger model, so a change of BruteScale carries over
    /// to both.
    /// </summary>
    public static readonly Template<HostileEnemyContext> Brute = new("Mireling brute", root => Toad(
        SmallBody.Build(root, MirelingModel.Radius * MirelingModel.BruteScale, MirelingModel.BuildBrute),
        new Kind(Health: 75, Speed: 3.2f, Damage: 8, Reach: 1.9f, Notices: 9, Drops: 2, KeepsCamp: true)));

    /// <summary>
    /// Shared by both kinds. It is initialised after the templates, which is fine because their
    /// lambdas read it when a toad is built.
    /// </summary>
    private static readonly DeathInfo Bitten = new() { ReasonText = "death.mireling" };

    /// <summary>Each starts a little way out from the hedge that its level takes away.</summary>
    private static readonly (int Level, int Count, float Inner, float Outer)[] Rings =
        [(1, 18, 54, 77), (2, 30, 84, 112), (3, 34, 119, 142)];

    /// <summary>
    /// Needs the player's body and the free spots to be in the world already.
    /// </summary>
    public static void Populate(World world)
    {
        var root = world.Root.Child("Mirelings");
        foreach (var (level, count, inner, outer) in Rings)
        {
            // Lairs hang under a group tied to the level, so a ring stays out of play until the
            // fire has reached it.
            var ring = world.GroupShownFrom(level, root);
            foreach (var spot in world.Spots.InRing(count, inner, outer, room: 1.5f))
            {
                // Just a marker that names what to spawn. There are 82 lairs in all, against at
                // most 6 active toads.
                ring.Child("Lair", spot).Add(new EnemyPoint
                {
                    enemyTemplate = Common,
                    minDistanceToCenterRequired = Places.HedgeRadii[0],
                    spawnPositionOffset = Vector3.UnitY * 0.2f,
                });
            }
        }

        // Toads appear between 26 and 44 from the player and vanish at 52. The gap of 8 keeps one
        // that has just appeared at the far edge from vanishing at his next step.
        root.Add(new WorldEnemiesManager
        {
            playerTransform = world.Player.Body.Transform,
            enemiesAppearDistanceRange = new(26, 44),
            enemiesDisappearDistance = 52,
            maxActiveEnemies = 6,
            maxUpdatesPerFrame = 8,
        });
        AddElbowRoom(world.Player.Body);
    }

    /// <summary>They hop right at the player, and would end up out of sight under his feet or piled on his head.</summary>
    private static void AddElbowRoom(SceneObject player)
    {
        var room = player.Child("Elbow room");
        room.Layer = Layers.ElbowRoom;
        // Both kinds have a reach, 1.75 and 1.9, greater than this radius. Widening it past them
        // would hold toads off beyond their own bite. The height of 10 leaves no top within a
        // hop's reach to land on.
        room.Add(new CapsuleCollider { Radius = 1.1f, Height = 10 });
        // Without friction, toads that press against it slide off instead of clinging.
        room.Add(new PhysicsBody { IsKinematic = true, Friction = 0 });
    }

    /// <summary>
    /// Turns a bare body into a working enemy. It loses the player at 17, well beyond the 11 or 9
    /// at which it notices him, so a chase doesn't flicker on and off at the edge. After a hit a
    /// common toad drops from 3.7 to about 0.93 in speed for 0.45 seconds.
    /// </summary>
    private static HostileEnemyContext Toad(SmallBody toad, Kind kind)
    {
        var root = toad.Root;
        var context = root.Add(new HostileEnemyContext
        {
            Rigidbody = toad.Body,
            HealthContainer = toad.AddHealth(kind.Health, CreatureSounds.MirelingHurt, CreatureSounds.MirelingDeath, Puffs.Slime),
            OnDropItemsSpawner = toad.AddDrops(kind.Drops, Spoils.Mireling),
            DoNotAddToRegistry = kind.KeepsCamp,
            BaseMovementSpeed = kind.Speed,
            StoppingDistance = 0.5f,
            WalkAroundRadiusRange = kind.KeepsCamp ? new(1, 2.5f) : new(3, 7),
            StandTimeRange = new(2, 5),
            MaxFollowOneTargetTime = 3,

            // A blow staggers it, which gives the player room to step back.
            AfterHitSpeedUpDuration = 0.45f,
            SpeedMultiplierAfterHit = 0.25f,

            // Hops add up in the air, so each must be over before the next is due.
            JumpForce = 2.2f,
            JumpFrequencyRange = new(0.7f, 1),
            ObstaclesJumpMultiplier = 2,
            ObstaclesJumpFrequency = 1.3f,
            SightOrigin = toad.Figure.Child("Sight", Vector3.UnitY * 0.2f).Transform,
            SightRange = 1.3f,
            ObstaclesSightMask = LayerMask.Of(Layers.Default),

            NoticePlayerDistance = kind.Notices,
            LosePlayerDistance = 17,
            AttackRange = kind.Reach,
            AttackFrequency = 1.5f,
            Damage = kind.Damage,
            PlayerDeathInfo = Bitten,
            AttackingSoundRepeater = root.Add(new SoundRepeater
            {
                soundPreset = CreatureSounds.MirelingCroak,
                inBetweenRepeatsDelayRange = new(1.6f, 3.4f),
                playOnLoopStart = true,
            }),
        });
        // The sounds and the animator below read the context, so it has to be made first.
        root.Add(new HostileEnemySounds { hostileContext = context, attackSound = CreatureSounds.MirelingBite });
        root.Add(new HostileEnemyAnimator
        {
            hostileContext = context,
            animator = toad.Animator,
            attackTriggerName = CreatureCues.Attack,
            isMovingParameterName = CreatureCues.IsMoving,
            minAnimatedMovingSpeed = SmallBody.SlowestWalk,
        });
        return context;
    }

    /// <summary>
    /// KeepsCamp does two things: it keeps the toad out of the registry, and narrows its wandering
    /// from 3 to 7 down to 1 to 2.5, so that it stays by its nest.
    /// </summary>
    private sealed record Kind(float Health, float Speed, float Damage, float Reach, float Notices, int Drops, bool KeepsCamp);
}
