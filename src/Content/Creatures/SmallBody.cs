using Emberwatch.Content.Creatures.Models;
using Emberwatch.Game.Entities.RabbitAI;
using Emberwatch.Game.Spawners;
using Emberwatch.Game.Weapons;
using Emberwatch.Game.World;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Creatures;

/// <summary>What mirelings, rabbits and the hen share: a ball on the ground, and a figure that faces the way it goes.</summary>
internal sealed record SmallBody(SceneObject Root, PhysicsBody Body, SceneObject Figure, Animator Animator)
{
    /// <summary>Metres per second from which the legs move.</summary>
    public const float SlowestWalk = 0.4f;

    /// <summary>The mass is 1 kg, so an impulse reads as a speed.</summary>
    public static SmallBody Build(SceneObject root, float radius, Func<SceneObject, Animator> model)
    {
        root.Layer = Layers.Creatures;
        root.Add(new SphereCollider { Radius = radius, Center = Vector3.UnitY * radius });
        var body = root.Add(new PhysicsBody { FreezeRotation = true, FastestRise = 4.5f });
        var figure = root.Child("Figure");
        root.Add(new RabbitModelRotator { body = body, modelTransform = figure.Transform });
        return new SmallBody(root, body, figure, model(figure));
    }

    public void AnimateWalk() => Root.Add(new SimpleRigidbodyWalkerAnimator
    {
        rigidBody = Body,
        animator = Animator,
        minAnimatedMovingSpeed = SlowestWalk,
        isMovingParameterName = CreatureCues.IsMoving,
    });

    public HealthContainer AddHealth(float points, SoundPresetBase hurt, SoundPresetBase death, Template<SceneObject> puff)
    {
        var health = Root.Add(new HealthContainer { maxHealthOnStart = points });
        Root.Add(new HealthContainerDamageableCollider { healthContainer = health });
        Root.Add(new HealthContainerOnDamaged
        {
            healthContainer = health,
            onDamagedEvent = { () => Animator.SetTrigger(CreatureCues.Flinch) },
        });
        Root.Add(new DamagedSound { healthContainer = health, damagedSoundPreset = hurt, ignoreIfDead = true });
        Root.Add(new DeathSound { healthContainer = health, deathSoundPreset = death });
        health.OnUnAlive += () => puff.Spawn(Root.Transform.Position, Quaternion.Identity);
        return health;
    }

    /// <summary>Tosses things up at once and without a parent, since the creature is gone by the end of the frame.</summary>
    public ItemConfigsSpawner AddDrops(int count, ItemsProbabilities table) => Root.Add(new ItemConfigsSpawner
    {
        spawnPoints =
            [.. Enumerable.Range(0, count).Select(i => Root.Child("Drop", new(0.15f * i, 0.45f + 0.4f * i, 0)).Transform)],
        getNumberOfItemsFromSpawnPoints = true,
        limitOnePointToOneItem = true,
        itemsProbabilities = table,
        dontSetParent = true,
        throwItemOnSpawn = true,
        throwItemForce = 2.5f,
        throwDirectionTransform = Figure.Child("Toss", default, new(-80, 0, 0)).Transform,
    });
}
