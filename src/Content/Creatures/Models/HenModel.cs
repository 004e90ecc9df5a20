/*
 * Models the hen in code and rigs it for animation. Four joints carry three meshes, each modelled
 * round its own pivot, and the animator's tracks turn and shift those joints. The head hangs on
 * the body and so adds its movement to the body's, while the legs hang on the rig and stay upright
 * when the body tips.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Creatures.Models.Rigging;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Creatures.Models;

/// <summary>The camp's plump hen, who struts and pecks.</summary>
public static class HenModel
{
    /// <summary>Metres: a ball of this radius resting on the ground fits it.</summary>
    public const float Radius = 0.22f;

    /// <summary>
    /// Sets both the height of the hip joints and the length of the leg, so the feet stay on the
    /// ground if it is changed.
    /// </summary>
    private const float HipHeight = 0.17f;

    /// <summary>
    /// Must stay above the meshes: static fields are initialised from top to bottom, and both Body
    /// and Head take this colour.
    /// </summary>
    private static readonly Color Plumage = Color.Lerp(Rust, Ochre, 0.2f);

    private static readonly Mesh Body = new MeshBuilder(1) { Variation = 0.08f }
        .Tube([(new(0, 0.25f, -0.23f), 0.035f), (new(0, 0.14f, -0.12f), 0.125f), (new(0, 0.1f, 0.02f), 0.16f),
            (new(0, 0.13f, 0.14f), 0.115f), (new(0, 0.16f, 0.19f), 0.04f)], Plumage, 6)
        .Mirrored(half => half
            .Sheet(Leather, new(0.15f, 0.19f, 0.08f), new(0.17f, 0.09f, 0.08f),
                new(0.17f, 0.05f, -0.04f), new(0.13f, 0.18f, -0.2f))
            .Leaf(new(0, 0.2f, -0.17f), new(0.06f, 0.36f, -0.32f), 0.1f, DarkWood))
        .Sheet(Pine.Shaded(0.7f), new(0, 0.2f, -0.13f), new(0, 0.4f, -0.22f), new(0, 0.39f, -0.31f), new(0, 0.24f, -0.33f))
        .Build();

    /// <summary>
    /// The origin is the base of the neck, about which the head nods.
    /// </summary>
    private static readonly Mesh Head = new MeshBuilder(2)
        .Tube([(new(0, -0.03f, -0.01f), 0.1f), (new(0, 0.1f, 0.03f), 0.055f), (new(0, 0.16f, 0.045f), 0.06f),
            (new(0, 0.205f, 0.045f), 0.03f)], Color.Lerp(Ochre, Plumage, 0.3f), 5)
        .Cone(new(0, 0.155f, 0.085f), new(0, 0.14f, 0.165f), 0.028f, Brass, 4)
        .Blob(new(0, 0.1f, 0.095f), new(0.02f, 0.04f, 0.022f), Berry, 0, sides: 4, rings: 1)
        .At(new(0, 0.19f, 0.045f), new(0, -90, 0), comb => comb.Extrude(
            [(-0.04f, 0), (-0.06f, 0.05f), (-0.02f, 0.04f), (0, 0.08f), (0.02f, 0.04f), (0.06f, 0.055f), (0.05f, -0.01f)],
            0.016f, Berry))
        .Mirrored(half => half.Blob(new(0.046f, 0.165f, 0.068f), new(0.015f), Charcoal, 0, sides: 3, rings: 1))
        .Build();

    /// <summary>
    /// Hangs down from the hip at the origin. The toes end at 0.008 - 0.17 = -0.162, which is 0.008
    /// above the ground once the joint is raised.
    /// </summary>
    private static readonly Mesh Leg = new MeshBuilder(3)
        .Prism(default, Up(-HipHeight), 0.016f, Brass, 3)
        .Face(Brass, new(0, 0.025f - HipHeight, -0.025f),
            new(-0.05f, 0.008f - HipHeight, 0.08f), new(0.05f, 0.008f - HipHeight, 0.08f))
        .Build();

    public static Animator Build(SceneObject parent)
    {
        var rig = parent.Child("Hen");
        rig.CastShadow(0.3f);
        var body = rig.Transform.Joint("Body", Up(HipHeight), Body);
        var head = body.Joint("Head", new(0, 0.18f, 0.11f), Head);
        // Each leg swings about its own hip. The mesh is symmetrical, so both sides share it.
        var left = rig.Transform.Joint("Leg", new(-0.055f, HipHeight, 0), Leg);
        var right = rig.Transform.Joint("Leg", new(0.055f, HipHeight, 0), Leg);

        // While idle, she looks to one side and the other, then bends and pecks at 0.6, 0.7 and
        // 0.8 of 3.4 seconds, or 2.04, 2.38 and 2.72 s. The body is down from 0.55 to 0.85, so
        // keep the pecks within that span: its 42 degrees and the head's 80 add up to 122, which
        // brings the beak to the ground. In walking, the legs have opposite signs so that they
        // alternate, and the head bobs twice a cycle, once for each step.
        return rig.Add(new Animator
        {
            Radius = 0.5f,
            States =
            [
                Idle(3.4f,
                    Track.Turn(body, (0.45f, default), (0.55f, Pitch(42)), (0.85f, Pitch(42)), (0.95f, default)),
                    Track.Turn(head, (0.05f, default), (0.08f, new(0, 45, 8)), (0.22f, new(0, 45, 8)), (0.25f, new(0, -40, -8)),
                        (0.45f, new(0, -40, -8)), (0.56f, Pitch(40)), (0.6f, Pitch(80)), (0.66f, Pitch(40)), (0.7f, Pitch(80)),
                        (0.76f, Pitch(40)), (0.8f, Pitch(80)), (0.92f, default))),
                Moving(0.45f,
                    Sway(left, Pitch(38)),
                    Sway(right, Pitch(-38)),
                    Sway(body, new(0, 0, 6), middle: Pitch(6)),
                    Bob(head, new(0, 0, 0.03f), waves: 2)),
                Attack(0.35f, Jerk(body, Pitch(35), peak: 0.3f), Jerk(head, Pitch(60), peak: 0.3f)),
                Flinch(body, 0.06f, Jerk(head, Pitch(-35))),
            ],
        });
    }
}
