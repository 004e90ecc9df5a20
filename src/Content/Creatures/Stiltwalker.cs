/*
 * Assembles the night hunter once, as an inactive object under the world's root, and hands its
 * context to world.Days. Build runs in order of need: AddMovement makes the navigation parts,
 * Hunter wraps them in the MonsterContext, and the animator, step sounds and chase music then take
 * that context or its movement. The fireplace and the day cycle must be in the world before Build
 * is called, since Hunter reads both.
 */
using Emberwatch.Content.Creatures.Models;
using Emberwatch.Content.Items;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Player;
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Entities.MonsterAI;
using Emberwatch.Game.Entities.Movement;
using Emberwatch.Game.Player;
using Emberwatch.Game.StepsSounds;
using Emberwatch.Game.World;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Creatures;

/// <summary>The night monster. It can't be hurt: the fire, a torch and a head start are all that help.</summary>
public static class Stiltwalker
{
    /// <summary>
    /// At 0.88 of walking pace it falls behind a player who keeps walking: while he covers 10 units
    /// in the open, it covers 8.8. The agent and the context both take this value, so change it
    /// here.
    /// </summary>
    private const float Speed = 0.88f * PlayerRig.WalkSpeed;

    /// <summary>The pace of the stride at which the feet keep up with the ground.</summary>
    private const float StridePace = 1.4f;

    public static void Build(World world)
    {
        var root = world.Root.Child("Stiltwalker");
        root.Layer = Layers.Creatures;
        // Switched off before the parts go on, so this call cannot set off the mist handler that
        // is added further down.
        root.SetActive(false);
        root.SolidPost(0.45f, 3.8f).Add(new PhysicsBody { IsKinematic = true });
        var monster = root.Add(Hunter(AddMovement(root), world));
        root.Add(new MonsterAnimator
        {
            animator = StiltwalkerModel.Build(root),
            monsterContext = monster,
            isMovingParameter = CreatureCues.IsMoving,
            isPlayerInSightParameter = CreatureCues.IsChasing,
            attackTrigger = CreatureCues.Attack,
            runAnimationSpeedParameter = CreatureCues.RunSpeed,
            defaultRunSpeedMultiplier = StridePace,
            followingRunSpeedMultiplier = StridePace,
        });
        AddSounds(root, monster.AiMovement);
        root.Add(new ActivationEvents { onDisabled = { () => Puffs.Mist.Spawn(root.Transform.Position, Quaternion.Identity) } });

        // A sibling of the creature, not a child, so that switching the creature off leaves the
        // object that fades the music active.
        var music = world.Root.Child("Chase music");
        music.Add(new ChasingMusic
        {
            source = SoundSystem.AddMusic(music, SoundLoops.Chase),
            maxVolume = SoundLoops.ChaseVolume,
            volumeFadeSpeed = 0.35f,
            monsterContext = monster,
        });
        world.Days.monsterContext = monster;
        Haunts.Build(world);
    }

    private static AIMovement AddMovement(SceneObject root) => root.Add(new AIMovement
    {
        navigationAgent = root.Add(new NavAgent { Speed = Speed, Acceleration = 9, AngularSpeed = 260 }),
        jumpTime = 1.3f,
        jumpHeight = 3,
    });

    /// <summary>
    /// The normal stopping distance of 3 lies inside the capture distance of 3.4; were it the
    /// larger of the two, the creature would halt short of its prey.
    /// </summary>
    private static MonsterContext Hunter(AIMovement movement, World world) => new()
    {
        AiMovement = movement,
        DistanceMeasureCenter = world.Fire.Fireplace.Transform,
        // Dawn is what sends it away.
        MaxLifetime = world.Days.nightDuration + 5,
        IdleWalkAroundFrequencyRange = new(5, 9),
        MaxWalkAroundDistance = 24,
        ChanceToGoToPlayer = 0.6f,
        MinToPlayerDistance = 15,
        SeeTargetDistance = 20,
        DefaultMoveSpeed = Speed,
        RunAwayMoveSpeed = 8,
        NormalStoppingDistance = 3,
        CaptureTargetDistance = 3.4f,
        AvoidPlayerStoppingDistance = 6.5f,
        AvoidPlayerIfHoldingItems = [ItemCatalog.Torch],
        AttackDamage = 28,
        AttackFrequency = 1.6f,
        AttackSound = CreatureSounds.StiltwalkerStrike,
        PlayerDeathInfo = new DeathInfo { ReasonText = "death.stiltwalker" },
    };

    private static void AddSounds(SceneObject root, AIMovement movement)
    {
        root.Add(new SoundRepeater
        {
            soundPreset = CreatureSounds.StiltwalkerCall,
            inBetweenRepeatsDelayRange = new(12, 20),
            startOnEnable = true,
            playOnLoopStart = true,
        });
        // A stride holds two steps and is played 1.4 times as fast, so a model stride of 1.4
        // seconds would give a step every 0.5 seconds. Without either divisor the sound would
        // drift from the feet.
        root.Add(new AIMovementStepsSounds
        {
            movement = movement,
            stepSurfaceRaycaster = root.Add(new StepSurfaceRaycaster
            {
                raycastPoint = root.Transform,
                defaultStepSoundConfig = CreatureSounds.StiltwalkerSteps,
            }),
            soundPositionTransform = root.Transform,
            soundPreset = CreatureSounds.StiltwalkerStep,
            timeBetweenSteps = StiltwalkerModel.StrideSeconds / StridePace / 2,
        });
    }
}
