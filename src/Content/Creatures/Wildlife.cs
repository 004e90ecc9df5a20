/*
 * Builds the rabbits and the hen on one base, SmallBody, which gives each a physics body and a
 * walk animation. AddWarren makes no rabbit itself but hands the Rabbit template to a
 * WorldRabbitsManager with the count and ranges to spawn by, whereas AddHen builds its single hen
 * at once.
 */
using Emberwatch.Content.Creatures.Models;
using Emberwatch.Content.Models;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Entities.RabbitAI;
using Emberwatch.Game.World;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Creatures;

/// <summary>The harmless creatures: rabbits in the meadow and the hen at home.</summary>
public static class Wildlife
{
    public static readonly Template<RabbitContext> Rabbit = new("Rabbit", root =>
    {
        var rabbit = SmallBody.Build(root, RabbitModel.Radius, RabbitModel.Build);
        rabbit.AnimateWalk();
        return root.Add(new RabbitContext
        {
            Rigidbody = rabbit.Body,
            HealthContainer = rabbit.AddHealth(30, CreatureSounds.RabbitHurt, CreatureSounds.RabbitHurt, Puffs.Fur),
            OnDropItemsSpawner = rabbit.AddDrops(1, Spoils.Rabbit),
            BaseMovementSpeed = 2.8f,
            StoppingDistance = 0.4f,
            JumpForce = 1.9f,
            JumpFrequencyRange = new(0.45f, 0.6f),
            WalkAroundRadiusRange = new(5, 9),
            StandTimeRange = new(1, 3.5f),
            MaxFollowOneTargetTime = 3,
            AfterHitSpeedUpDuration = 2.5f,
            SpeedMultiplierAfterHit = 2.2f,
        });
    });

    /// <summary>
    /// Serves as both the outer spawn radius and the circle on which the ground is sampled, so the
    /// two cannot drift apart.
    /// </summary>
    private const float WarrenRadius = 6;

    public static void Build(SceneObject scene)
    {
        AddWarren(Places.Meadow.Under(scene));
        AddHen(scene.Child("Hen's patch", Land.At(5.5f, -5.5f)));
    }

    private static void AddWarren(SceneObject meadow)
    {
        // The meadow slopes, and a new rabbit must clear its highest ground.
        var rim = Enumerable.Range(0, 24).Max(i => Land.At(Places.Meadow.Centre + Compass.Point(15 * i, WarrenRadius)).Y);
        // The rim is sampled at 24 points, 15 degrees apart. If its highest point is 0.4 above the
        // meadow's own height, the spawn offset is 0.55; if the whole rim lies lower, the Max with
        // 0 holds the offset at 0.15.
        meadow.Add(new WorldRabbitsManager
        {
            rabbitTemplate = Rabbit,
            rabbitsCount = 4,
            spawnOrigin = meadow.Transform,
            spawnRadiusRange = new(2, WarrenRadius),
            spawnHeightOffset = MathF.Max(rim - Places.Meadow.Position.Y, 0) + 0.15f,
            maxToSpawnOriginDistance = 24,
        });
    }

    private static void AddHen(SceneObject patch)
    {
        var hen = SmallBody.Build(patch.Child("Hen"), HenModel.Radius, HenModel.Build);
        hen.AnimateWalk();
        hen.Root.Add(new SoundRepeater
        {
            soundPreset = CreatureSounds.Hen,
            inBetweenRepeatsDelayRange = new(18, 45),
            startOnEnable = true,
        });
        // The circle is centred on the patch, not on the hen: the patch stays put while the hen
        // walks, so the bird keeps near home.
        hen.Root.Add(new SimplePhysicsWalkAroundPoint
        {
            rigidBody = hen.Body,
            walkAroundPoint = patch.Transform,
            walkAroundRadius = 3,
            moveSpeed = 0.9f,
            stoppingDistance = 0.5f,
            maxFollowOneTargetTime = 5,
            idleTime = 3.4f,
        });
    }
}
