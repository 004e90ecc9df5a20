/*
 * Hangs four meshes on joints, then hands the joints to an Animator with tracks for idling,
 * moving, attacking and flinching. Both public entry points run through the private Build and
 * differ only in the Kind and scale they pass. The two Kinds are static, so their meshes are made
 * once and shared by the creatures built from them. Keys in turn and move tracks are offsets from
 * a joint's rest pose, while scale keys are factors round 1.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Creatures.Models.Rigging;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Creatures.Models;

/// <summary>A knee-high bog toad that is mostly mouth, and the larger, darker kind that holds the camps.</summary>
public static class MirelingModel
{
    /// <summary>Metres, for the small kind: a ball of this radius resting on the ground fits it.</summary>
    public const float Radius = 0.3f;

    /// <summary>
    /// Applies to Radius as well: a ball for the larger kind needs 0.3 × 1.5 = 0.45 m.
    /// </summary>
    public const float BruteScale = 1.5f;

    /// <summary>
    /// Level with the body's rim and toward the back, so the head lifts like a lid. Static fields
    /// are set from top to bottom and Kind reads Hinge, Eye and Gullet while it is built, so these
    /// three must stay above Common and Brute.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, 0.3f, -0.12f);
    /// <summary>
    /// In head space and for one side; Mirrored supplies the other. The brow cone and the eyeball
    /// both start from it, so they move together.
    /// </summary>
    private static readonly Vector3 Eye = new(0.16f, 0.17f, 0.27f);
    private static readonly Color Gullet = Berry.Shaded(0.55f);

    private static readonly Kind Common = new(Color.Lerp(Moss, Water, 0.45f), Color.Lerp(Straw, Ochre, 0.4f), Spark, horn: 0.04f);
    private static readonly Kind Brute = new(Color.Lerp(Heather, Charcoal, 0.68f), Rust.Shaded(0.85f), Ember, horn: 0.15f);

    public static Animator Build(SceneObject parent) => Build(parent, Common, 1);

    public static Animator BuildBrute(SceneObject parent) => Build(parent, Brute, BruteScale);

    private static Animator Build(SceneObject parent, Kind kind, float scale)
    {
        var rig = parent.Child("Mireling");
        // The origin is at ground level, so the figure grows upward from its feet. Sizes below
        // stay in the small kind's metres: a hop of 0.12 becomes 0.18 for the brute.
        rig.Transform.LocalScale = new Vector3(scale);
        rig.CastShadow(0.5f);
        var body = rig.Transform.Joint("Body", default, kind.Body);
        // A negative pitch lifts the front, so the mouth rests 7 degrees open. Tracks add to that:
        // Attack's key of 7 brings the jaws level and Idle's 5 leaves a gap of 2, but a key above
        // 7 would push the head into the body.
        var head = body.Joint("Head", Hinge, kind.Head, Pitch(-7));
        head.SceneObject.Child("Eyes").Show(kind.Eyes, Material.Glowing);
        var legs = body.Joint("Legs", new(0, 0.16f, -0.2f), kind.Legs);

        // The hop swings 0.06 round a middle of 0.06, so the body moves between 0 and 0.12 and
        // does not dip below its rest height; the lag of 0.25 starts it at the bottom. In Attack
        // the mouth is widest at 0.25, before the lunge peaks at 0.35, and shuts at 0.48, about
        // 0.22 s in.
        return rig.Add(new Animator
        {
            Radius = 0.7f * scale,
            States =
            [
                Idle(3.2f,
                    Breathe(body, new(0.035f, -0.025f, 0.01f), waves: 3),
                    Track.Turn(head, (0, default), (0.55f, Pitch(3)), (0.68f, Pitch(-16)), (0.76f, Pitch(5)), (1, default))),
                Moving(0.42f,
                    Bob(body, Up(0.06f), lag: 0.25f, middle: Up(0.06f)),
                    Sway(body, Pitch(-11), lag: 0.05f),
                    Sway(legs, Pitch(32), lag: 0.15f, middle: Pitch(30)),
                    Sway(head, Pitch(-7), lag: 0.4f, middle: Pitch(-5))),
                Attack(0.45f,
                    Shove(body, new(0, 0.22f, 0.4f), peak: 0.35f),
                    Jerk(body, Pitch(-20), peak: 0.25f),
                    Jerk(legs, Pitch(85), peak: 0.3f),
                    Track.Turn(head, (0, default), (0.25f, Pitch(-55)), (0.48f, Pitch(7)), (1, default))),
                Flinch(body, 0.14f, Jerk(head, new(-28, 0, 10))),
            ],
        });
    }

    /// <summary>A level ring in the shape of the mouth: broad in front, narrow behind.</summary>
    private static Vector3[] Ring(float y, float scale, float z = 0, float tilt = 0)
    {
        // X is the half width and Y the depth, which becomes Z. The mirrored corners follow in
        // reverse order, so the eight run round the outline in one loop; unreversed, it would
        // cross itself.
        Vector2[] half = [new(0.14f, 0.36f), new(0.33f, 0.2f), new(0.31f, -0.08f), new(0.14f, -0.28f)];
        return
        [
            .. half.Concat(Enumerable.Reverse(half).Select(corner => corner with { X = -corner.X }))
                .Select(corner => new Vector3(corner.X * scale, y + corner.Y * tilt, corner.Y * scale + z)),
        ];
    }

    private sealed class Kind(Color skin, Color belly, Color eyes, float horn)
    {
        public Mesh Body { get; } = new MeshBuilder(1)
            .Loft(skin, Gullet, Ring(0.04f, 0.62f, -0.1f), Ring(0.17f, 0.98f, -0.07f), Ring(Hinge.Y, 1.03f))
            .Repaint((at, normal, color) => normal is { Z: > 0.3f, Y: < 0.5f } ? belly.Shaded(0.85f + at.Y) : color)
            .Mirrored(half => half
                .Cone(new(0.19f, 0.29f, 0.29f), new(0.21f, 0.39f + horn / 3, 0.34f), 0.03f, Bone, 3)
                .Prism(new(0.22f, 0.2f, 0.1f), new(0.27f, 0.01f, 0.2f), 0.06f, skin, 3, 0.03f)
                .Face(skin, new(0.26f, 0.06f, 0.16f), new(0.19f, 0.035f, 0.32f), new(0.37f, 0.035f, 0.29f)))
            .Build();

        /// <summary>
        /// The shift of 0.12 undoes the hinge's offset in Z, which lays the head's lowest ring on
        /// the body's top ring; both use a scale of 1.03 and have to change together. The palate's
        /// shade factor grows toward the front, from 0.2 at z = 0 to 0.8 at z = 0.3, and Max keeps
        /// it from falling further behind that.
        /// </summary>
        public Mesh Head { get; } = new MeshBuilder(2) { Variation = 0.1f }
            .At(-Hinge.WithY(0), head => head
                .Loft(skin, null, Ring(0, 1.03f), Ring(0.1f, 0.84f, -0.02f), Ring(0.17f, 0.42f, -0.02f, tilt: 0.05f))
                .Repaint((at, normal, color) => normal.Y < -0.9f ? Gullet.Shaded(0.2f + MathF.Max(at.Z, 0) * 2) : color))
            .Mirrored(half => half
                .Cone(Eye + new Vector3(0, 0.035f, -0.02f), Eye + new Vector3(0.05f, 0.06f + horn, -0.1f),
                    0.085f, skin.Shaded(0.75f), 4)
                .Cone(new(0.08f, 0.14f, 0.04f), new(0.1f, 0.17f + horn, -0.04f), 0.05f, belly, 3)
                .Cone(new(0.19f, 0.07f, 0.06f), new(0.26f, 0.13f + horn / 2, 0), 0.045f, belly, 3)
                .Repeat(3, (jaw, i) =>
                {
                    var root = new[] { new Vector3(0.05f, 0, 0.485f), new(0.145f, 0, 0.48f), new(0.285f, 0, 0.365f) }[i];
                    // Half a tooth's width, laid along the lip: straight across for the front
                    // tooth, and for the others slanted like the ring's next edge. Both come to
                    // about 0.03 m, so the teeth are equally wide.
                    var along = i == 0 ? new Vector3(0.03f, 0, 0) : new Vector3(0.024f, 0, -0.02f);
                    jaw.Sheet(Bone, root - along, root + along, root - Up(0.06f));
                }))
            .Build();

        public Mesh Eyes { get; } = new MeshBuilder(3)
            .Mirrored(half => half.At(Eye, new(0, 20, 0), eye => eye
                .Blob(default, new(0.07f, 0.07f, 0.07f), eyes, 0, sides: 5, rings: 2)
                .Face(Charcoal, new(0, 0.04f, 0.062f), new(-0.017f, 0, 0.066f), new(0, -0.04f, 0.062f), new(0.017f, 0, 0.066f))))
            .Build();

        public Mesh Legs { get; } = new MeshBuilder(4)
            .Mirrored(half => half
                .Tube([(new(0.14f, 0, -0.08f), 0.08f), (new(0.38f, 0.07f, 0.1f), 0.085f), (new(0.33f, -0.14f, -0.04f), 0.035f)],
                    skin.Shaded(0.85f), 4)
                .Sheet(skin, new(0.32f, -0.1f, -0.07f), new(0.35f, -0.125f, 0.2f), new(0.5f, -0.125f, 0.11f)))
            .Build();
    }
}
