/*
 * Puts up a crate, a signpost, a peat stack or a log seat on a root that the caller has placed.
 * The meshes are static, built once and shared by all copies, so a change to one shows everywhere.
 * Each method then adds a solid and a shadow, whose sizes are mostly written by hand and must be
 * kept in step with the mesh.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>Things that people have put up in the valley, and that have no moving pieces.</summary>
public static class Furnishings
{
    /// <summary>
    /// Must stay above CrateMesh, whose initializer reads it. Only the tub and the dark filling
    /// follow this size; lid, nails, handles and hasp have their own numbers.
    /// </summary>
    private static readonly Vector3 CrateSize = new(1.15f, 0.85f, 0.85f);

    private static readonly Mesh CrateMesh = new MeshBuilder(19)
        .Tub(CrateSize, 4, Color.Lerp(Wood, PaleWood, 0.4f), Bark)
        .Box(new(0, 0.42f, 0), CrateSize - new Vector3(0.1f, 0.04f, 0.1f), Charcoal)
        .Planks(new(0, 0.885f, 0), new(1.24f, 0.05f, 0.94f), Axis.Z, 5, Color.Lerp(Wood, PaleWood, 0.55f))
        .Around(2, (side, _) => side
            .Box(new(0.42f, 0.92f, 0), new(0.1f, 0.035f, 0.96f), Bark)
            .Beam(new(-0.5f, 0.1f, 0.43f), new(0.5f, 0.75f, 0.43f), new(0.025f, 0.11f), Wood.Shaded(0.85f))
            .Mirrored(post => post.Nail(new(0.545f, 0.12f, 0.445f), Steel).Nail(new(0.545f, 0.74f, 0.445f), Steel))
            .Tube(
                [(new(0.58f, 0.62f, -0.14f), 0.02f), (new(0.62f, 0.49f, -0.08f), 0.02f), (new(0.62f, 0.49f, 0.08f), 0.02f),
                    (new(0.58f, 0.62f, 0.14f), 0.02f)],
                Rope, 4))
        .Box(new(0, 0.81f, 0.465f), new(0.1f, 0.19f, 0.03f), Iron, 0.01f)
        .DarkenTowardGround(0.5f)
        .Build();

    /// <summary>
    /// The arm is drawn along +X and turned -90 degrees about Y, which brings its tip to +Z. The
    /// flame is 0.06 deep on a board of 0.05, so it shows on both faces.
    /// </summary>
    private static readonly Mesh SignpostMesh = new MeshBuilder(20)
        .Tube([(new(0, -0.2f, 0), 0.085f), (new(0.02f, 1, 0), 0.07f), (new(0, 2.05f, 0), 0.065f), (new(0, 2.15f, 0), 0)], Bark, 6)
        .Around(4, (cairn, _) => cairn.Rock(new(0, 0, 0.18f), new(0.3f, cairn.Range(0.15f, 0.28f), 0.3f), Stone, 5))
        .At(new(0.07f, 1.72f, 0), new(0, -90, 3), arm => arm
            .Extrude(
                [(-0.32f, 0.14f), (0.58f, 0.14f), (0.8f, 0), (0.58f, -0.14f), (-0.32f, -0.14f), (-0.24f, 0)],
                0.05f, PaleWood, Wood)
            .At(new(0.36f, -0.1f, 0), flame => flame.Extrude(
                [(-0.04f, 0), (0.04f, 0), (0.08f, 0.06f), (0.055f, 0.14f), (0.03f, 0.11f), (-0.01f, 0.21f), (-0.08f, 0.07f)],
                0.06f, Ember))
            .Box(default, new(0.03f, 0.3f, 0.065f), Leather))
        .DarkenTowardGround(0.6f)
        .Build();

    /// <summary>
    /// Layers hold 10, 8, 6 and 4 turves in two rows: i / 2 is the column, in whole numbers, and i
    /// % 2 the row. Dividing by 2f keeps each layer centred: columns run from -0.6 to 0.6 at the
    /// bottom and from -0.15 to 0.15 at the top.
    /// </summary>
    private static readonly Mesh PeatStackMesh = new MeshBuilder(21)
        .Repeat(4, (stack, layer) => stack.Repeat((5 - layer) * 2, (row, i) => row.At(
            new(0.3f * (i / 2 - (4 - layer) / 2f), 0.07f + 0.17f * layer, (i % 2 - 0.5f) * (0.48f - 0.02f * layer)),
            new(0, row.Range(-8, 8), 0),
            turf => turf
                .Box(default, new(0.27f, 0.18f, 0.44f), Peat.Shaded(turf.Range(1.1f, 1.6f)), taper: 0.9f)
                .Box(new(0, 0.095f, 0), new(0.23f, 0.02f, 0.38f), Color.Lerp(DarkMoss, Ochre, turf.Range(0, 0.4f))))))
        .At(new(0.95f, 0, 0.1f), new(0, 0, 14), spade => spade
            .Extrude([(-0.1f, 0.25f), (0.1f, 0.25f), (0.09f, -0.08f), (-0.09f, -0.08f)], 0.02f, Slate)
            .Prism(new(0, 0.15f, 0), new(0, 1.1f, 0), 0.025f, Wood, 5)
            .Prism(new(-0.1f, 1.1f, 0), new(0.1f, 1.1f, 0), 0.025f, Wood, 5))
        .DarkenTowardGround(0.3f)
        .Build();

    private static readonly Mesh LogSeatMesh = new MeshBuilder(22) { Variation = 0.12f }
        .Round(new(-0.9f, 0.19f, 0), new(0.9f, 0.19f, 0), 0.24f)
        .Prism(new(0.4f, 0.25f, -0.1f), new(0.52f, 0.48f, -0.28f), 0.07f, Bark, 5, 0.05f, PaleWood)
        .Blob(new(-0.45f, 0.33f, -0.03f), new(0.28f, 0.11f, 0.19f), Moss, 0.2f)
        .DarkenTowardGround(0.25f)
        .Build();

    /// <summary>The storage crate, with its hasp toward +Z.</summary>
    public static Jolt Crate(SceneObject root)
    {
        // The solid is taken from the mesh and follows its shape; the shadow does not.
        root.SolidBox(CrateMesh).AddShadow(1.05f, 0.85f, isStatic: true);
        return Jolt.Showing(root, CrateMesh);
    }

    /// <summary>Its arm, marked with a flame, points along +Z: turn that toward home.</summary>
    public static void Signpost(SceneObject root) =>
        root.Show(SignpostMesh, isStatic: true).SolidPost(0.12f, 2.1f).AddShadow(0.55f, isStatic: true);

    /// <summary>
    /// The solid covers the pile alone: its half width is 0.65, and the spade's blade stands at x
    /// 0.95.
    /// </summary>
    public static void PeatStack(SceneObject root) =>
        root.Show(PeatStackMesh, isStatic: true).SolidBox(new Vector3(1.3f, 0.65f, 0.9f)).AddShadow(1.25f, 0.85f, isStatic: true);

    /// <summary>
    /// A length of trunk to sit on, lying along X. Its solid is round and a little under the player's step, so that a
    /// walker goes over it as over a root.
    /// </summary>
    public static void LogSeat(SceneObject root)
    {
        root.Show(LogSeatMesh, isStatic: true).AddShadow(1.25f, 0.5f, isStatic: true);
        // The top of the solid is at 0.17 + 0.21 = 0.38, a little below the drawn trunk's 0.43.
        // Raising it may stop walkers from stepping over.
        root.Add(new CapsuleCollider { Axis = Axis.X, Center = new(0, 0.17f, 0), Radius = 0.21f, Height = 1.9f });
    }
}
