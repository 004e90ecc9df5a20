/*
 * Builds the grating and, apart from it, the lever that raises it. The lever's event plays two
 * sounds and starts the animator's Rising state, which lifts the grating together with its
 * collider. No state brings it down again.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Sounds;
using Emberwatch.Toolkit.InteractionSystem;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Landmarks.Mine;

/// <summary>The grating across the adit. Its lever works once, so that it can never shut anybody in.</summary>
internal static class MineGate
{
    private const string Rising = "Rise";

    /// <summary>
    /// Nine bars 0.33 apart run from -1.32 to 1.32. The gate's position goes to Underground because
    /// the lamplight is worked out in the mine's coordinates; it is painted on, so it stays the
    /// same as the grating rises.
    /// </summary>
    private static readonly Mesh Grating = new MeshBuilder(36)
        .Repeat(9, (bars, i) => bars.At(new(0.33f * (i - 4), 0, 0), bar => bar
            .Lathe([(0, 0), (0.05f, 0.2f), (0.04f, 3.3f)], Color.Lerp(Iron, Rust, bar.Range(0, 0.5f)), 4)))
        .Repeat(3, (rails, i) => rails.Box(new(0, 0.5f + i, 0), new(3.1f, 0.15f, 0.13f), Wood))
        .Underground(Workings.Gate);

    private static readonly Mesh Stand = new MeshBuilder(37)
        .Rock(default, new(1.1f, 0.3f, 1), Stone)
        .Box(new(0, 0.45f, 0), new(0.4f, 0.7f, 0.46f), Bark, 0.03f, 0.85f)
        .Mirrored(side => side.Prism(new(0.05f, 0.8f, 0), new(0.1f, 0.8f, 0), 0.24f, Iron, 10))
        .Prism(new(-0.16f, 0.8f, 0), new(0.16f, 0.8f, 0), 0.045f, Brass)
        .Prism(new(0, 0.7f, -0.2f), new(1.3f, 3, -1.4f), 0.018f, Rope, 4)
        .DarkenTowardGround(0.5f)
        .Build();

    /// <summary>
    /// Starts at its own origin, so it turns about its foot, which Build sets at the height of the
    /// stand's axle, 0.8.
    /// </summary>
    private static readonly Mesh Handle = new MeshBuilder(38)
        .Prism(default, new(0, 0.7f, 0), 0.032f, Steel)
        .Prism(new(0, 0.62f, 0), new(0, 0.9f, 0), 0.052f, Berry)
        .Build();

    public static void Build(SceneObject mine)
    {
        var gate = mine.Child("Gate", Workings.Gate).Show(Grating).SolidBox(new Vector3(3.4f, 3.4f, 0.14f));
        // Key times are shares of the state's length of 2: a jerk up to 0.2 at time 0.2, a sag to
        // 0.14 at 0.4, then the long haul to 2.5.
        var rise = Track.Move(
            gate.Transform, (0, default), (0.1f, new(0, 0.2f, 0)), (0.2f, new(0, 0.14f, 0)), (1, new(0, 2.5f, 0)));
        var animator = gate.Add(
            new Animator { States = [new("Shut", 1), new(Rising, 2) { HoldsLastPose = true, Tracks = [rise] }] });

        var stand = mine.Child("Gate lever", Workings.GateLever).Show(Stand, isStatic: true).SolidPost(0.42f, 1.75f);
        stand.AddShadow(0.9f, isStatic: true);
        stand.Add(new InteractionPrompt { action = "prompt.pull", subject = "thing.gate-lever" });
        stand.Add(new Lever
        {
            leverTransform = stand.Child("Handle", new(0, 0.8f, 0)).Show(Handle).Transform,
            stateOneAngle = new(-22, 0, 0),
            stateTwoAngle = new(55, 0, 0),
            disableAfterInteraction = true,
            onInteraction = { FixtureSounds.Lever.TryPlay, FixtureSounds.Gate.TryPlay, () => animator.Play(Rising) },
        });
    }
}
