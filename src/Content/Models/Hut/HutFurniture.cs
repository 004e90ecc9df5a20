/*
 * Models the hut's furnishings as static meshes, built once and shared by each copy that is
 * placed. A public method takes a root, shows one mesh there and, for a piece that should block a
 * walker, adds a solid box to the root. All but the cupboard go through ShowNearby, which hangs
 * the mesh on a child with a layer of its own. The pieces share the Glazes colours and the Jar
 * shape.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models.Hut;

/// <summary>What stands in the hut. Each piece has its back to a wall and its front toward +Z.</summary>
internal static class HutFurniture
{
    public const float TableHeight = 0.8f;

    /// <summary>
    /// Must stay above the meshes: static fields are set in the order of the text, and the meshes
    /// index this array while they are built. They count on five entries, as with Glazes[4 - i] in
    /// the cupboard.
    /// </summary>
    private static readonly Color[] Glazes = [Water, Ochre, Heather, Bone, Rust];

    /// <summary>
    /// The head is at -X, where the end boards and posts are taller (i = 0). The quilt is four
    /// columns of three patches. Stepping through five colours in threes keeps neighbours
    /// different: patch 4 touches 1, 3, 5 and 7, and none of these shares its colour.
    /// </summary>
    private static readonly Mesh BedMesh = new MeshBuilder(43)
        .Box(new(0, 0.3f, 0), new(2, 0.14f, 1), Wood)
        .Box(new(0, 0.42f, 0), new(1.92f, 0.16f, 0.92f), Parchment, 0.04f)
        .Box(new(-0.7f, 0.54f, 0), new(0.4f, 0.14f, 0.62f), Bone, 0.05f)
        .Repeat(12, (quilt, i) => quilt.Box(
            new(-0.25f + 0.34f * (i / 3), 0.42f, 0.345f * (i % 3 - 1)), new(0.34f, 0.24f, 0.345f), Glazes[i % Glazes.Length]))
        .Repeat(2, (end, i) => end.At(new(2 * i - 1, 0, 0), board => board
            .Planks(new(0, 0.6f - 0.1f * i, 0), new(0.05f, 0.6f - 0.25f * i, 0.95f), Axis.Z, 4, Wood)
            .Around(2, (post, _) => post.Prism(new(0, 0, 0.5f), new(0, 1.02f - 0.25f * i, 0.5f), 0.06f, Bark, ends: PaleWood))))
        .DarkenTowardGround(0.4f)
        .Build();

    /// <summary>
    /// The board's middle lies half its thickness below TableHeight, so its top is exactly there,
    /// where the jug and bowl stand. The stool is only part of the look: the solid box in Table has
    /// the board's measures.
    /// </summary>
    private static readonly Mesh TableMesh = new MeshBuilder(44)
        .Planks(new(0, TableHeight - 0.03f, 0), new(1.4f, 0.06f, 0.8f), Axis.Z, 4, Color.Lerp(Wood, PaleWood, 0.55f))
        .Around(2, (side, _) => side.Mirrored(
            leg => leg.Beam(new(0.62f, 0, 0.32f), new(0.55f, TableHeight - 0.05f, 0.27f), new(0.08f), Bark)))
        .At(new(0.48f, TableHeight, -0.15f), jug => Jar(jug, Water))
        .At(new(-0.45f, TableHeight, -0.1f), bowl => bowl
            .Lathe([(0.07f, 0), (0.15f, 0.08f), (0.13f, 0.08f), (0.05f, 0.02f)], Rust))
        .At(new(0.2f, 0, 0.55f), stool => stool
            .Prism(new(0, 0.42f, 0), new(0, 0.48f, 0), 0.21f, Wood, 8, ends: PaleWood)
            .Around(3, (leg, _) => leg.Prism(new(0, 0, 0.2f), new(0, 0.43f, 0.11f), 0.03f, Bark, 5)))
        .DarkenTowardGround(0.5f)
        .Build();

    /// <summary>
    /// The breast narrows by 0.12 a block, from 1.3 to 0.82 at the fifth, and then stays at 0.75.
    /// Blocks are 0.4 high but 0.36 apart, so that the jitter opens no gaps. The mantel's top is at
    /// 1.18 + 0.07 = 1.25, the height at which its jars stand.
    /// </summary>
    private static readonly Mesh HearthMesh = new MeshBuilder(45) { Variation = 0.1f }
        .Box(new(0, 0.03f, 0.15f), new(1.6f, 0.06f, 0.9f), Slate, 0.02f)
        .Box(new(0, 0.55f, -0.2f), new(1.1f, 1.1f, 0.2f), Charcoal)
        .Mirrored(side => side.Repeat(4, (jamb, i) => jamb.Box(
            new Vector3(0.56f, 0.18f + 0.27f * i, 0) + jamb.Jitter(0.02f), new(0.36f, 0.29f, 0.6f), Stone.Shaded(0.85f), 0.04f)))
        .Box(new(0, 1.18f, 0.03f), new(1.65f, 0.14f, 0.72f), DarkWood, 0.02f)
        .Repeat(9, (breast, i) => breast.Box(
            new Vector3(0, 1.42f + 0.36f * i, -0.1f) + breast.Jitter(0.02f), new(MathF.Max(1.3f - 0.12f * i, 0.75f), 0.4f, 0.45f),
            Color.Lerp(Slate, Stone, breast.Range(0, 0.7f)), 0.04f))
        .Blob(new(0, 0.07f, 0.08f), new(0.3f, 0.07f, 0.2f), Ash)
        .At(new(0, 0.42f, 0.1f), CampShapes.Kettle)
        .Prism(new(0, 0.78f, 0.1f), new(0, 1.12f, 0.1f), 0.012f, Iron, 3)
        .Repeat(3, (mantel, i) => mantel.At(
            new(0.5f * i - 0.55f, 1.25f, 0.27f), default, new(0.55f + 0.12f * (i % 2)), jar => Jar(jar, Glazes[i + 1])))
        .Build();

    /// <summary>
    /// The lower shelf's top is at 1.345. Books are centred at 1.45 and at least 0.21 high, so even
    /// the shortest reaches down to it and none floats. Plates alternate between Glazes[3] and
    /// Glazes[0], and the sixth book wraps round to the first colour.
    /// </summary>
    private static readonly Mesh CupboardMesh = new MeshBuilder(46)
        .Box(new(0, 0.47f, 0), new(1.3f, 0.94f, 0.5f), DarkMoss)
        .Box(new(0, 0.96f, 0.02f), new(1.4f, 0.05f, 0.58f), Wood)
        .Planks(new(0, 1.5f, -0.22f), new(1.26f, 1.05f, 0.04f), Axis.X, 6, Wood)
        .Box(new(0, 2.04f, -0.08f), new(1.38f, 0.1f, 0.36f), DarkMoss, taper: 1.08f)
        .Mirrored(side => side
            .Box(new(0.63f, 1.5f, -0.1f), new(0.05f, 1.05f, 0.3f), DarkMoss)
            .Box(new(0.31f, 0.5f, 0.25f), new(0.56f, 0.72f, 0.05f), Moss, 0.015f)
            .At(new(0.33f, 0.5f, 0.275f), flower => flower
                .Extrude([(0, 0.17f), (0.1f, 0), (0, -0.17f), (-0.1f, 0)], 0.012f, Ochre))
            .Blob(new(0.08f, 0.55f, 0.3f), new(0.03f), Brass, 0, 5, 2))
        .Repeat(2, (shelf, i) => shelf.Box(new(0, 1.33f + 0.35f * i, -0.1f), new(1.24f, 0.03f, 0.26f), Wood))
        .Repeat(4, (shelf, i) => shelf.Prism(
            new(0.29f * i - 0.43f, 1.82f, -0.17f), new(0.29f * i - 0.43f, 1.825f, -0.15f), 0.125f,
            Water, 10, ends: Glazes[3 - i % 2 * 3]))
        .Repeat(6, (shelf, i) => shelf.Box(
            new(0.065f * i - 0.55f, 1.45f, -0.09f), new(0.058f, shelf.Range(0.21f, 0.27f), 0.17f),
            Glazes[i % Glazes.Length].Shaded(0.8f)))
        .Repeat(3, (shelf, i) => shelf.At(
            new(0.2f * i + 0.06f, 1.345f, -0.08f), default, new(0.7f), jar => Jar(jar, Glazes[4 - i])))
        .At(new(-0.35f, 0.985f, 0.05f), jar => Jar(jar, Bone))
        .DarkenTowardGround(0.5f)
        .Build();

    /// <summary>
    /// The bands' tops lie at 0.02 and the cloth's at 0.016, so the two don't flicker in one plane.
    /// The lozenges are drawn upright and turned 90 degrees to lie flat.
    /// </summary>
    private static readonly Mesh RugMesh = new MeshBuilder(47)
        .Box(new(0, 0.006f, 0), new(2.3f, 0.02f, 1.5f), Berry.Shaded(0.55f))
        .Mirrored(end => end
            .Repeat(2, (band, i) => band.Box(new(0.82f + 0.17f * i, 0.01f, 0), new(0.08f, 0.02f, 1.5f), i == 0 ? Ochre : Sacking))
            .Repeat(12, (fringe, i) => fringe.Box(new(1.2f, 0.006f, 0.128f * (i - 5.5f)), new(0.12f, 0.014f, 0.05f), Rope)))
        .Repeat(3, (weave, i) => weave.At(new(0.48f * (i - 1), 0.012f, 0), new(90, 0, 0), lozenge => lozenge
            .Extrude([(0, 0.5f), (0.23f, 0), (0, -0.5f), (-0.23f, 0)], 0.016f, i == 1 ? Sacking : Water.Shaded(0.8f))))
        .Build();

    private static readonly Mesh HerbsMesh = new MeshBuilder(48)
        .Repeat(4, (line, i) => line.At(new(0.3f * i - 0.45f, 0, 0), bunch => bunch
            .Prism(default, new(0, -0.16f, 0), 0.008f, Rope, 3)
            .Lathe([(0.02f, -0.52f), (0.1f, -0.42f), (0.015f, -0.14f)], i % 2 == 0 ? Moss : i == 1 ? Heather : Straw, 5, 0.25f)))
        .Build();

    public static void Bed(SceneObject root) => ShowNearby(root, BedMesh).SolidBox(new Vector3(2.1f, 0.54f, 1.1f));

    public static void Table(SceneObject root) =>
        ShowNearby(root, TableMesh).SolidBox(new Vector3(1.4f, TableHeight, 0.8f));

    public static void Hearth(SceneObject root) => ShowNearby(root, HearthMesh).SolidBox(new Vector3(1.5f, 2.7f, 0.65f));

    /// <summary>
    /// The solid box is taken from the mesh itself, so it follows a change of shape, unlike the
    /// typed sizes of the other pieces. The caller gets the Jolt.
    /// </summary>
    public static Jolt Cupboard(SceneObject root) => Jolt.Showing(root.SolidBox(CupboardMesh), CupboardMesh, squash: 0.02f);

    public static void Rug(SceneObject root) => ShowNearby(root, RugMesh);

    /// <summary>Bunches that hang from the origin.</summary>
    public static void Herbs(SceneObject root) => ShowNearby(root, HerbsMesh);

    /// <summary>Walls hide the furniture from afar, so it is drawn no farther than grass is.</summary>
    private static SceneObject ShowNearby(SceneObject root, Mesh mesh)
    {
        // The layer is set on a child, so the root keeps its own. Returning the root lets callers
        // chain their solid box onto it and not onto the look.
        var look = root.Child("Look");
        look.Layer = Layers.Undergrowth;
        look.Show(mesh, isStatic: true);
        return root;
    }

    private static void Jar(MeshBuilder mesh, Color glaze) =>
        mesh.Lathe([(0.06f, 0), (0.11f, 0.1f), (0.09f, 0.2f), (0.045f, 0.25f), (0.06f, 0.29f)], glaze, 7, ends: Charcoal);
}
