/*
 * Assembles a tree of joints and describes five animations over it. The hips carry the skirt,
 * torso and thighs; the torso carries the lantern and arms; shins and forearms hang from those
 * limbs. Build makes the model first, because the state methods read its joints, and afterwards
 * the tracks hold on to the joints themselves. Key angles and distances add to the rest pose, so a
 * turn of the torso also carries the lantern and arms.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Creatures.Models.Rigging;

namespace Emberwatch.Content.Creatures.Models;

/// <summary>The night monster: four metres of lashed poles and sacking, with a lantern for a head.</summary>
public sealed class StiltwalkerModel
{
    /// <summary>At a run speed of 1. A foot comes down every half of this.</summary>
    public const float StrideSeconds = 1.25f;

    private readonly Transform _hips;
    private readonly Transform _torso;
    private readonly Transform _lantern;
    private readonly Transform _skirt;
    /// <summary>
    /// The -1 side comes first, then the 1 side. The state methods go through both and use Sign to
    /// mirror angles and Lag to set the sides half a stride apart.
    /// </summary>
    private readonly Side[] _sides;

    private StiltwalkerModel(SceneObject rig)
    {
        _hips = rig.Child("Hips", Up(StiltwalkerShapes.HipHeight)).Transform;
        _skirt = _hips.Joint("Skirt", default, StiltwalkerShapes.Skirt);
        _torso = _hips.Joint("Torso", default, StiltwalkerShapes.Torso);
        _lantern = _torso.Joint("Lantern", StiltwalkerShapes.Hook, StiltwalkerShapes.Cage);
        // Needs _hips and _torso, which BuildSide hangs the limbs on, so it has to come after
        // both.
        _sides = [BuildSide(-1), BuildSide(1)];

        var flame = _lantern.SceneObject.Child("Flame", StiltwalkerShapes.Flame);
        flame.Show(StiltwalkerShapes.Glass, Material.Glowing).Child("Halo").Show(StiltwalkerShapes.Halo, Material.Halo);
        // Ahead of the glass, or the creature's own front would stay dark.
        flame.Child("Light", new(0, -0.4f, 0.6f))
            .Add(new PointLight { Color = StiltwalkerShapes.Glow, Range = 11, Intensity = 0.65f, Flicker = 0.25f });
    }

    public static Animator Build(SceneObject parent)
    {
        var rig = parent.Child("Stiltwalker");
        rig.CastShadow(1.1f);
        var model = new StiltwalkerModel(rig);
        return rig.Add(new Animator { States = [model.Loom(), model.Glare(), model.Stride(), model.Strike(), model.Recoil()] });
    }

    /// <summary>
    /// Both sides use the same meshes; only the joints are mirrored. Multiplying by the sign flips
    /// X, so the shoulder sits at 0.62 or -0.62, and it flips the roll too, which leans legs and
    /// arms outward on either side.
    /// </summary>
    private Side BuildSide(int sign)
    {
        var thigh = _hips.Joint("Thigh", new(0.27f * sign, 0, 0), StiltwalkerShapes.Thigh, new(0, 0, 3 * sign));
        var shoulder = StiltwalkerShapes.Shoulder * new Vector3(sign, 1, 1);
        var arm = _torso.Joint("Arm", shoulder, StiltwalkerShapes.Arm, new(0, 0, 6 * sign));
        return new Side(
            sign, thigh, thigh.Joint("Shin", StiltwalkerShapes.Knee, StiltwalkerShapes.Shin),
            arm, arm.Joint("Forearm", StiltwalkerShapes.Elbow, StiltwalkerShapes.Forearm));
    }

    /// <summary>
    /// The arms swing against each other because their pitch takes the side's sign. The skirt fits
    /// two waves into the 4.5 seconds; wave counts are whole, so the loop closes.
    /// </summary>
    private AnimationState Loom() => Idle(4.5f,
    [
        Sway(_torso, new(2, 14, 2)),
        Sway(_lantern, new(4, 22, 7), lag: 0.12f),
        Sway(_skirt, new(3, 0, 2), waves: 2),
        .. _sides.Select(side => Sway(side.Arm, new(4 * side.Sign, 0, 2), lag: 0.2f)),
    ]);

    /// <summary>Held at bay: it stoops toward its prey with its claws spread.</summary>
    private AnimationState Glare() => new("Glare", 1.8f)
    {
        Loop = true,
        While = CreatureCues.IsChasing,
        BlendSeconds = 0.3f,
        Tracks =
        [
            Sway(_torso, new(2, 5, 5), middle: Pitch(24)),
            Sway(_lantern, new(0, 0, 14), lag: 0.15f, middle: Pitch(-8)),
            .. _sides.Select(side => Sway(side.Arm, Pitch(6 * side.Sign), middle: new(-45, 0, 24 * side.Sign))),
            .. _sides.Select(side => Sway(side.Forearm, Pitch(8), lag: side.Lag, waves: 3, middle: Pitch(-45))),
        ],
    };

    /// <summary>
    /// Thighs are farthest apart at 0.25 and 0.75, at 21 and -31 degrees, and there the hips are
    /// 0.2 lower. A knee bends to 58 degrees while its leg swings forward, which lifts the foot.
    /// The second shin's keys are the first's moved by half a loop; its peak falls on the seam, so
    /// 58 stands at both 0 and 1. Each arm swings against the leg on its own side.
    /// </summary>
    private AnimationState Stride() => Moving(StrideSeconds,
    [
        // Lowest when the legs are farthest apart, which keeps the feet on the ground.
        Bob(_hips, Up(0.1f), lag: -0.25f, waves: 2, middle: Up(-0.1f)),
        Sway(_torso, new(0, 9, 5), middle: Pitch(11)),
        Sway(_lantern, new(0, -9, 13), lag: 0.15f, middle: Pitch(-4)),
        Sway(_skirt, Pitch(6), waves: 2, middle: Pitch(10)),
        .. _sides.SelectMany(side => new[]
        {
            Sway(side.Thigh, Pitch(26), side.Lag, middle: Pitch(-5)),
            side.Lag == 0
                ? Track.Turn(side.Shin, (0, default), (0.2f, default), (0.47f, Pitch(58)), (0.78f, default))
                : Track.Turn(side.Shin, (0, Pitch(58)), (0.28f, default), (0.7f, default), (1, Pitch(58))),
            Sway(side.Arm, Pitch(-20), side.Lag, middle: Pitch(-14)),
            Sway(side.Forearm, Pitch(-14), side.Lag + 0.12f, middle: Pitch(-18)),
        }),
    ]);

    /// <summary>
    /// Arms are up at 0.13 and down by 0.32, about 0.27 s in. The lantern's -50 cancels the torso's
    /// 48 at 0.3, so the face stays nearly level during the stoop. The -1 leg steps ahead: -42 at
    /// the thigh and 48 at the shin leave the shin almost upright, while the other leg trails.
    /// </summary>
    private AnimationState Strike() => Attack(0.85f,
    [
        Shove(_hips, new(0, -0.3f, 0.3f), peak: 0.3f),
        Track.Turn(_torso, (0, default), (0.1f, Pitch(-8)), (0.3f, Pitch(48)), (0.5f, Pitch(42)), (1, default)),
        Track.Turn(_lantern, (0, default), (0.3f, Pitch(-50)), (0.55f, Pitch(-22)), (0.8f, Pitch(-15)), (1, default)),
        .. _sides.SelectMany(side => new[]
        {
            Track.Turn(side.Arm,
                (0, default), (0.13f, new(-130, 0, 35 * side.Sign)), (0.32f, new(-85, 0, -14 * side.Sign)), (1, default)),
            Track.Turn(side.Forearm, (0, default), (0.13f, Pitch(-55)), (0.32f, Pitch(-10)), (1, default)),
            Jerk(side.Thigh, Pitch(side.Sign < 0 ? -42 : -8), peak: 0.3f),
            Jerk(side.Shin, Pitch(side.Sign < 0 ? 48 : 42), peak: 0.3f),
        }),
    ]);

    /// <summary>
    /// Flinch moves and scales the torso and the Jerk turns it, so the tracks do not compete. The
    /// legs hang from the hips and stay planted.
    /// </summary>
    private AnimationState Recoil() => Flinch(_torso, 0.1f,
    [
        Jerk(_torso, new(-18, 10, 0)),
        Jerk(_lantern, Pitch(25)),
        .. _sides.Select(side => Jerk(side.Forearm, Pitch(-70))),
    ]);

    private sealed record Side(int Sign, Transform Thigh, Transform Shin, Transform Arm, Transform Forearm)
    {
        /// <summary>
        /// Just 0 or 0.5, both exact as floats, so Stride can test it with == to choose a shin's
        /// keys.
        /// </summary>
        public float Lag => Sign < 0 ? 0 : 0.5f;
    }
}
