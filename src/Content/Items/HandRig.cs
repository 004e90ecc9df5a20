using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Game.Weapons;

namespace Emberwatch.Content.Items;

/// <summary>The gloved arm of a hand view. It rises when it is drawn, and then sways with the player's breath.</summary>
/// <param name="Arm">The glove, the sleeve and what they hold, with the camera's axes. Actions move this.</param>
/// <param name="Grip">Whatever is held goes under this.</param>
/// <param name="Sleeve">Turns about the wrist.</param>
public sealed record HandRig(SceneObject Arm, SceneObject Grip, SceneObject Sleeve)
{
    /// <summary>Where the hand rests before the camera: the usual local position of a hand view.</summary>
    public static readonly Vector3 Place = new(0.4f, -0.31f, 0.74f);

    private const string Raise = nameof(Raise);
    private const string Push = nameof(Push);

    /// <summary>A hand closed round the grip's Y axis, which leans by <paramref name="tilt"/> degrees.</summary>
    public static HandRig Fist(SceneObject root, Vector3 tilt = default) =>
        Build(root, GloveShapes.Fist, GloveShapes.FistWrist, tilt);

    /// <summary>An open hand under the grip.</summary>
    public static HandRig Palm(SceneObject root, Vector3 tilt = default) =>
        Build(root, GloveShapes.Palm, GloveShapes.PalmWrist, tilt);

    /// <summary>Gives <see cref="Arm"/> its animator, with a push at every interaction unless it has moves of its own.</summary>
    public Animator Animate(params AnimationState[] moves)
    {
        var animator = Arm.Add(new Animator { States = [new("Rest", 1), .. moves.Length > 0 ? moves : [Pushing()]] });
        if (moves.Length == 0) Arm.Add(new Item3dViewInteractAnimation { animator = animator, interactAnimationTrigger = Push });
        return animator;
    }

    private static HandRig Build(SceneObject root, Mesh glove, Vector3 wrist, Vector3 tilt)
    {
        root.Layer = Layers.Hand;
        var shoulder = root.Child("Shoulder");
        shoulder.Add(new Animator { States = [Swaying(shoulder.Transform), Rising(shoulder.Transform)] }).Play(Raise);

        var arm = shoulder.Child("Arm");
        var sleeve = arm.Child("Sleeve", Rotations.Euler(tilt).Rotate(wrist)).Show(GloveShapes.Sleeve);
        return new HandRig(arm, arm.Child("Grip", default, tilt).Show(glove), sleeve);
    }

    private static AnimationState Swaying(Transform shoulder) => new("Sway", 3.6f)
    {
        Loop = true,
        Tracks =
        [
            Track.Move(shoulder, (0, default), (0.5f, new(-0.003f, 0.009f, 0)), (1, default)),
            Track.Turn(shoulder, (0, default), (0.35f, new(-1, 0, 0.8f)), (0.7f, new(0.4f, 0, -0.5f)), (1, default)),
        ],
    };

    private static AnimationState Rising(Transform shoulder) => new(Raise, 0.26f)
    {
        BlendSeconds = 0,
        Tracks =
        [
            Track.Move(shoulder, (0, new(0.06f, -0.32f, -0.08f)), (0.75f, new(0, 0.012f, 0)), (1, default)),
            Track.Turn(shoulder, (0, new(35, 0, -12)), (0.75f, new(-3, 0, 0)), (1, default)),
        ],
    };

    private AnimationState Pushing() => new(Push, 0.28f)
    {
        Trigger = Push,
        BlendSeconds = 0.04f,
        Tracks =
        [
            Track.Move(Arm.Transform, (0, default), (0.35f, new(-0.09f, 0.04f, 0.16f)), (1, default)),
            Track.Turn(Arm.Transform, (0, default), (0.35f, new(12, -6, 0)), (1, default)),
        ],
    };
}
