/*
 * Builds the held views of the melee weapons. Each template puts its model into a fist rig through
 * Hold, turns a Motion and the weapon's stats into a single attack state, and lets Finish add the
 * behaviour that triggers it. A Motion gives just the wound-up and the carried-through pose;
 * Attack spreads them over the blow, and Play writes them as tracks for arm and sleeve. The rig
 * must exist before the animation, since the tracks hold its transforms.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Models;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Weapons;
using Emberwatch.Game.Weapons.Melee;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Combat;

/// <summary>Axes, the spear and the torch in the hand. Each movement is timed by the weapon's own numbers.</summary>
internal static class MeleeViews
{
    /// <summary>
    /// Fired by the weapon behaviour and answered by the attack state, so both must use this
    /// constant.
    /// </summary>
    private const string Strike = nameof(Strike);
    private const string Jolt = nameof(Jolt);

    /// <summary>Of the models as they lie in the world, which are larger than life.</summary>
    private const float Size = 0.7f;

    /// <summary>
    /// Shifts and turns are relative to the arm's rest pose, which is the zero pose at both ends of
    /// a blow.
    /// </summary>
    private static readonly Motion Hew = new(
        Back: new(new(0.05f, 0.13f, -0.1f), new(-34, 8, -14)), Through: new(new(-0.39f, 0.12f, 0.1f), new(42, -16, 24)));

    private static readonly Motion Thrust = new(
        Back: new(new(0.03f, -0.02f, -0.2f), new(2, 0, 0)), Through: new(new(-0.28f, 0.11f, 0.4f), new(5, -4, 0)));

    private static readonly Motion Sweep = new(
        Back: new(new(0.12f, 0.05f, -0.04f), new(-8, 15, -24)), Through: new(new(-0.53f, 0.08f, 0.18f), new(38, -30, 38)));

    public static Template<Item3DView> Axe(ItemModel model, MeleeWeaponStats stats) => new(model.Name, root =>
    {
        var rig = Hold(root, model, tilt: new(20, -32, -3));

        // The bite of a blow into a tree is an interaction, so this has an animator of its own and adds to the swing.
        var kick = Track.Turn(rig.Grip.Transform, (0, default), (0.3f, new(-9, 0, 3)), (1, default));
        // Sits on the grip while the swing moves the arm and sleeve, so the two never write to the
        // same transform. The jolt peaks at 0.3 of 0.2 s, which is 0.06 s in.
        var wrist = rig.Grip.Add(new Animator
        {
            States = [new("Rest", 1), new(Jolt, 0.2f) { Trigger = Jolt, BlendSeconds = 0, Tracks = [kick] }],
        });
        root.Add(new Item3dViewInteractAnimation { animator = wrist, interactAnimationTrigger = Jolt });
        return Finish(root, rig.Animate(Attack(rig, Hew, stats)));
    });

    public static Template<Item3DView> Spear(MeleeWeaponStats stats) => new(ItemModels.Spear.Name, root =>
    {
        var rig = Hold(root, ItemModels.Spear, tilt: new(68, -12, 0));
        return Finish(root, rig.Animate(Attack(rig, Thrust, stats)));
    });

    public static Template<Item3DView> Torch(MeleeWeaponStats stats) => new(ItemModels.Torch.Name, root =>
    {
        var rig = Hold(root, ItemModels.Torch, tilt: new(14, -20, -2));
        // The head hangs on the unscaled grip, not on the scaled model, so the model's measure has
        // to be multiplied by Size here.
        var head = rig.Grip.Child("Head", ItemModels.TorchHead * Size - Vector3.UnitY * 0.03f);
        var flame = Flames.Build(head, radius: 0.055f, height: 0.2f, tongues: 3);
        SoundSystem.AddCrackle(flame).Volume *= 0.3f;
        Flames.AddLight(rig.Arm, new(-0.15f, 0.55f, -0.25f), range: 16, intensity: 0.95f);
        return Finish(root, rig.Animate(Attack(rig, Sweep, stats)));
    });

    private static HandRig Hold(SceneObject root, ItemModel model, Vector3 tilt)
    {
        var rig = HandRig.Fist(root, tilt);
        var held = rig.Grip.Child("Held");
        // Scales a child rather than the grip, which leaves the hand and anything else on the grip
        // at full size.
        held.Transform.LocalScale = new(Size);
        model.ShowHeld(held);
        return rig;
    }

    private static Item3DView Finish(SceneObject root, Animator animator)
    {
        root.Add(new Item3dViewMeleeWeaponBehaviour
        {
            Animator = animator,
            AttackTrigger = Strike,
            AttackSound = WeaponSounds.Swing,
            SoundDelay = 0.06f,
        });
        return root.Add(new Item3DView { LocalPosition = HandRig.Place + new Vector3(0.15f, -0.1f, 0) });
    }

    /// <summary>Sweeps through as the hit box shows, and is back at rest when the next blow may start.</summary>
    private static AnimationState Attack(HandRig rig, Motion motion, MeleeWeaponStats stats)
    {
        // The whole cycle, whose sum must be above zero because the next line divides by it.
        var seconds = stats.AttackDelay + stats.AttackDuration + stats.AttackCooldown;
        var lands = stats.AttackDelay / seconds;
        // With a delay of 0.2 s, a duration of 0.1 s and a cooldown of 0.5 s, lands is 0.25. The
        // arm is drawn back at 0.13 s, passes through the blow at 0.2 s, is fully through at 0.26
        // s, stays there until 0.32 s and returns by 0.8 s. The keys stay in order while the delay
        // is below 1 / 1.6, or 62.5%, of the cycle.
        return Play(Strike, seconds, rig,
            (0, default), (0.65f * lands, motion.Back),
            (1.3f * lands, motion.Through), (1.6f * lands, motion.Through), (1, default));
    }

    /// <summary>
    /// One list of keys feeds all three tracks, so the arm's shift, its turn and the sleeve's
    /// counter-turn stay in step.
    /// </summary>
    private static AnimationState Play(
        string trigger, float seconds, HandRig rig, params (float Time, Pose Pose)[] keys) => new(trigger, seconds)
        {
            Trigger = trigger,
            BlendSeconds = 0.04f,
            Tracks =
        [
            Track.Move(rig.Arm.Transform, [.. keys.Select(key => (key.Time, key.Pose.Shift))]),
            Track.Turn(rig.Arm.Transform, [.. keys.Select(key => (key.Time, key.Pose.Turn))]),
            Track.Turn(rig.Sleeve.Transform, [.. keys.Select(key => (key.Time, BentWrist(key.Pose.Turn)))]),
        ],
        };

    /// <summary>Takes most of a turn back, so that the forearm still comes from the shoulder.</summary>
    private static Vector3 BentWrist(Vector3 turn)
    {
        // The conjugate is the inverse rotation. Negating the three angles would not do, as turns
        // about several axes depend on their order.
        var angles = Rotations.ToEuler(Quaternion.Conjugate(Rotations.Euler(turn * 0.8f)));
        // Folds each angle into -180 to 180, so that 358.4 becomes -1.6 and the track doesn't go
        // the long way round between keys.
        return new(MathF.IEEERemainder(angles.X, 360), MathF.IEEERemainder(angles.Y, 360), MathF.IEEERemainder(angles.Z, 360));
    }

    /// <summary>
    /// Turn is in degrees about the three axes.
    /// </summary>
    private readonly record struct Pose(Vector3 Shift, Vector3 Turn);

    private sealed record Motion(Pose Back, Pose Through);
}
