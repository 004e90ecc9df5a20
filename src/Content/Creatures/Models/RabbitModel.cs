/*
 * Builds a rabbit from four meshes that are made once and shared, with the ears jointed to the
 * head and the hind legs to the body. Build creates fresh joints under the given parent and gives
 * the Animator idle, moving and flinching tracks for them. Each pair of ears or hind legs is one
 * mesh on one joint, so the two sides move together.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Creatures.Models.Rigging;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Creatures.Models;

/// <summary>A rabbit: long ears, white tail, forever nibbling.</summary>
public static class RabbitModel
{
    /// <summary>Metres: a ball of this radius resting on the ground fits it.</summary>
    public const float Radius = 0.2f;

    /// <summary>
    /// Fur and Pink have to stay above the meshes, because static fields are set from top to bottom
    /// and the builders read these colours at once.
    /// </summary>
    private static readonly Color Fur = Color.Lerp(Wood, Sacking, 0.55f);
    private static readonly Color Pink = Color.Lerp(Berry, Parchment, 0.6f);

    /// <summary>
    /// The long axis of the trunk starts upright, and a pitch of 70 lays it forward but for 20
    /// degrees, so the chest ends about 0.07 m above the trunk's middle. The front legs are part of
    /// this mesh and move only with the body.
    /// </summary>
    private static readonly Mesh Body = new MeshBuilder(1)
        .At(new(0, 0.17f, -0.02f), Pitch(70), trunk => trunk.Blob(default, new(0.135f, 0.21f, 0.14f), Fur, 0.03f, sides: 7))
        .Repaint((_, normal, color) => normal.Y < -0.2f && normal.Z > 0.2f ? Parchment : color)
        .Blob(new(0, 0.16f, -0.23f), new(0.06f), Color.White, sides: 5, rings: 2)
        .Mirrored(half => half.Prism(new(0.055f, 0.15f, 0.08f), new(0.055f, 0, 0.13f), 0.036f, Fur, 3, 0.026f))
        .Build();

    private static readonly Mesh Head = new MeshBuilder(2)
        .Tube([(new(0, 0.05f, -0.05f), 0.045f), (new(0, 0.05f, 0.02f), 0.088f), (new(0, 0.035f, 0.09f), 0.07f),
            (new(0, 0.012f, 0.16f), 0.026f)], Fur, 6, ends: Pink)
        .Repaint((_, normal, color) => normal.Y < -0.4f ? Parchment : color)
        .Mirrored(half => half.Blob(new(0.061f, 0.068f, 0.07f), new(0.019f, 0.023f, 0.022f), Charcoal, 0, sides: 4, rings: 1))
        .Build();

    /// <summary>
    /// The inner At halves the depth of the ear alone. The pink face stays outside it, so its
    /// depths of 0.011 to 0.02 are not halved and have to be matched to the flattened ear by hand.
    /// </summary>
    private static readonly Mesh Ears = new MeshBuilder(3)
        .Mirrored(half => half.At(new(0.03f, 0, 0), new(-12, 25, -10), ear => ear
            .At(default, default, new(1, 1, 0.5f), flat => flat.Lathe([(0.02f, -0.02f), (0.05f, 0.13f), (0, 0.25f)], Fur, 4))
            .Face(Pink, new(0, 0.02f, 0.013f), new(0.022f, 0.13f, 0.02f), new(0, 0.2f, 0.011f), new(-0.022f, 0.13f, 0.02f))))
        .Build();

    /// <summary>
    /// Heights count from the joint at 0.13: the foot's centre at -0.1 less its half height of
    /// 0.032 puts the sole at -0.002, just touching the ground. Move the joint and the feet must
    /// follow.
    /// </summary>
    private static readonly Mesh Legs = new MeshBuilder(4)
        .Mirrored(half => half
            .Blob(new(0.1f, -0.02f, 0), new(0.06f, 0.1f, 0.11f), Fur.Shaded(0.9f), 0, sides: 5, rings: 2)
            .Blob(new(0.115f, -0.1f, 0.06f), new(0.036f, 0.032f, 0.11f), Color.Lerp(Fur, Parchment, 0.5f), 0, sides: 4, rings: 1))
        .Build();

    /// <summary>
    /// Parents come before children here, since each Joint call hangs a piece on the Transform
    /// returned by an earlier one.
    /// </summary>
    public static Animator Build(SceneObject parent)
    {
        var rig = parent.Child("Rabbit");
        rig.CastShadow(0.3f);
        var body = rig.Transform.Joint("Body", default, Body);
        var head = body.Joint("Head", new(0, 0.26f, 0.13f), Head);
        var ears = head.Joint("Ears", new(0, 0.11f, 0), Ears);
        var legs = body.Joint("Legs", new(0, 0.13f, -0.09f), Legs);

        // Idle looks to one side, then the other, then drops the head and nibbles between 40 and
        // 52 degrees from 0.52 to 0.76 of the 4 seconds. The ears tip back 35 degrees meanwhile,
        // which offsets much of the head's pitch. Head and ear tracks begin and end at rest, so
        // the loop joins without a jump. When moving, the ears swing between -51 and -19 degrees
        // and lag half a wave behind the body.
        return rig.Add(new Animator
        {
            Radius = 0.5f,
            States =
            [
                Idle(4,
                    Breathe(body, new(0.015f, 0.015f, 0), waves: 5),
                    Track.Turn(head, (0, default), (0.08f, new(0, 30, 0)), (0.22f, new(0, 30, 0)), (0.3f, new(0, -25, 0)),
                        (0.42f, new(0, -25, 0)), (0.52f, Pitch(50)), (0.58f, Pitch(40)), (0.64f, Pitch(52)), (0.7f, Pitch(40)),
                        (0.76f, Pitch(52)), (0.88f, default)),
                    Track.Turn(ears, (0.14f, default), (0.17f, new(-15, 0, 14)), (0.2f, default), (0.45f, default),
                        (0.55f, Pitch(-35)), (0.78f, Pitch(-35)), (0.9f, default))),
                Moving(0.36f,
                    Bob(body, Up(0.06f), lag: 0.25f, middle: Up(0.06f)),
                    Sway(body, Pitch(-16)),
                    Sway(legs, Pitch(42), lag: 0.15f, middle: Pitch(35)),
                    Sway(ears, Pitch(16), lag: 0.5f, middle: Pitch(-35))),
                Flinch(body, 0.08f, Jerk(ears, Pitch(-70)), Jerk(head, Pitch(-20))),
            ],
        });
    }
}
