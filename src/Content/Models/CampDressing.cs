/*
 * Builds the nest, bones, totem, tusk and slime pool that dress a camp. The meshes are made once
 * in static fields from seeded builders and small shared shapes such as Skull and LongBone, and
 * the public methods put them on a given root with their shadows, colliders and glowing parts.
 * Slime must stay above the meshes that use it, as static fields are set in textual order.
 * AddShadow returns the shadow rather than the root, so it ends a chain.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>What marks a camp of mirelings. Only what is tall is solid, so that little snags a fight.</summary>
public static class CampDressing
{
    /// <summary>
    /// Shared by the eggs, the totem's eyes, the pool and its bubbles, so that they match.
    /// </summary>
    private static readonly Color Slime = Color.Hex(0xB8E06A);

    /// <summary>
    /// The profile climbs the outside to 0.22 and drops to 0.07 within, which leaves a hollow whose
    /// floor takes the Peat end colour. Of the woven rods, every third is straw; of the others,
    /// even ones are plain Bark and odd ones are 60% of the way to Moss.
    /// </summary>
    private static readonly Mesh NestMesh = new MeshBuilder(23) { Variation = 0.12f }
        .Lathe([(0.85f, -0.08f), (0.68f, 0.2f), (0.52f, 0.22f), (0.36f, 0.07f)], Soil, 9, 0.06f, Peat)
        .Around(18, (weave, i) => weave.Prism(
            new Vector3(-0.42f, 0.12f, 0.7f) + weave.Jitter(0.07f), new Vector3(0.45f, 0.28f, 0.56f) + weave.Jitter(0.09f),
            0.032f, i % 3 == 0 ? Straw.Shaded(0.8f) : Color.Lerp(Bark, Moss, i % 2 * 0.6f), 3, 0.015f))
        .Around(4, (clutch, _) => clutch.Blob(
            new(0, 0.16f, 0.18f), new(0.12f, clutch.Range(0.13f, 0.17f), 0.12f), Color.Lerp(Slime, Bone, 0.35f), 0))
        .Build();

    /// <summary>
    /// The spine lies along Z. Its four pairs of ribs step back from z = 0.2 to -0.28 while their
    /// scale falls from 1 to 0.64, so that the cage narrows toward the tail.
    /// </summary>
    private static readonly Mesh BonesMesh = new MeshBuilder(24)
        .Tube([(new(0, 0.03f, -0.65f), 0.02f), (new(0.02f, 0.05f, -0.1f), 0.045f), (new(0, 0.04f, 0.35f), 0.035f)], Bone)
        .Mirrored(side => side.Repeat(4, (cage, i) => cage.At(new(0, 0.03f, 0.2f - 0.16f * i), default, new(1 - 0.12f * i), Rib)))
        .At(new(0.18f, 0.1f, 0.62f), new(8, 35, 14), Skull)
        .At(new(-0.55f, 0.035f, 0.35f), new(0, 50, 0), LongBone)
        .At(new(0.6f, 0.035f, -0.3f), new(0, -25, 0), LongBone)
        .DarkenTowardGround(0.15f, 0.75f)
        .Build();

    /// <summary>
    /// The crossbar rises 0.12 from left to right, so what hangs on it must climb too: the charms
    /// by 0.1 between them, the rags by 0.02 each. The rags sit at z = 0.11, just in front of the
    /// bar's surface.
    /// </summary>
    private static readonly Mesh TotemMesh = new MeshBuilder(25)
        .Rock(default, new(0.8f, 0.3f, 0.8f), Soil)
        .Tube(
            [(new(0, -0.1f, 0), 0.11f), (new(0.06f, 0.8f, 0), 0.085f), (new(-0.04f, 1.5f, 0), 0.075f),
                (new(0, 2.1f, 0), 0.055f)], DarkWood)
        .Prism(new(-0.62f, 1.52f, 0.06f), new(0.62f, 1.64f, 0.06f), 0.04f, Bark, 5)
        .Prism(new(-0.04f, 1.5f, 0.02f), new(-0.03f, 1.66f, 0.02f), 0.11f, Rope)
        .At(new(0, 2.1f, 0.05f), default, new(1.6f), Skull)
        .Repeat(2, (bar, i) => bar.At(new(1.04f * i - 0.52f, 1.52f + 0.1f * i, 0.06f), charm => charm
            .Prism(default, new(0, -0.25f, 0), 0.008f, Rope, 3)
            .At(new(0, -0.42f, 0), new(90, 0, 0), new(0.8f), LongBone)))
        .Repeat(4, (bar, i) => bar.At(new(0.19f * i - 0.3f, 1.53f + 0.02f * i, 0.11f), rag => rag.Sheet(
            i % 2 == 0 ? Rust : Moss, new(-0.08f, 0, 0), new(0.08f, 0, 0), new(0.02f, -rag.Range(0.4f, 0.7f), 0.03f))))
        .DarkenTowardGround(0.6f)
        .Build();

    /// <summary>
    /// A mesh of its own, because it needs the glowing material. Its place follows from Skull: the
    /// socket's front at (0.065, 0.03, 0.122), scaled by 1.6 and moved by (0, 2.1, 0.05), comes to
    /// about (0.104, 2.148, 0.245), and the eyes sit just before that. Move or scale the totem's
    /// skull and these must follow.
    /// </summary>
    private static readonly Mesh TotemEyes = new MeshBuilder()
        .Mirrored(side => side.Blob(new(0.105f, 2.15f, 0.255f), new(0.034f), Slime, 0, 5, 2))
        .Build();

    private static readonly Mesh TuskMesh = GreatTusk(sides: 5)
        .Rock(default, new(1.1f, 0.45f, 1.1f), Peat)
        .Prism(new(0, 1.45f, -0.29f), new(0, 1.62f, -0.3f), 0.25f, Rust, 5)
        .Sheet(Rust, new(-0.13f, 1.5f, -0.06f), new(0.13f, 1.5f, -0.06f), new(0.03f, 0.75f, 0.06f))
        .Build();

    /// <summary>
    /// The same curve with three sides in place of five, and without the rock, binding and rag, so
    /// the outline stays close for fewer triangles.
    /// </summary>
    private static readonly Mesh FarTuskMesh = GreatTusk(sides: 3).Build();

    /// <summary>
    /// The vertical scale of 0.2 flattens the mud ring to a rim 0.12 high that dips to -0.02
    /// inside. The slime lies at 0.04 and reaches out to 2.3, where the unroughened rim is already
    /// higher, so its edge is buried in the mud.
    /// </summary>
    private static readonly Mesh WallowMesh = new MeshBuilder(27) { Variation = 0.1f }
        .At(default, default, new(1, 0.2f, 1), mud => mud.Lathe([(2.9f, -0.3f), (2.45f, 0.6f), (2, -0.1f)], Soil, 11, 0.07f))
        .Repeat(11, (pool, i) => pool.Triangle(
            (Vector3.UnitY * 0.04f, Slime.Shaded(0.85f)),
            ((Solids.Spoke(i, 11) * 2.3f).WithY(0.04f), DarkMoss), ((Solids.Spoke(i + 1, 11) * 2.3f).WithY(0.04f), DarkMoss)))
        .Build();

    /// <summary>
    /// Each dome starts at 0.03, a little under the slime's surface, so no gap shows beneath it.
    /// The farthest reaches 1.7 + 0.2 = 1.9 from the centre, inside the pool.
    /// </summary>
    private static readonly Mesh BubblesMesh = new MeshBuilder(28) { Variation = 0.15f }
        .Around(6, (pool, _) => pool.At(new(0, 0.03f, pool.Range(0.4f, 1.7f)), default, new(pool.Range(0.08f, 0.2f)),
            bubble => bubble.Lathe([(1, 0), (0.7f, 0.6f), (0, 0.85f)], Slime, 5)))
        .Build();

    /// <summary>A pool of slime, too shallow to hide what falls in it, whose bubbles shine by night.</summary>
    public static void Wallow(SceneObject root) =>
        root.Show(WallowMesh, isStatic: true).Child("Bubbles").Show(BubblesMesh, Material.Glowing, isStatic: true);

    /// <summary>The tusk of something huge, set upright and curving over toward +Z.</summary>
    public static void Tusk(SceneObject root)
    {
        // Added directly because Show takes no far mesh.
        root.Add(new MeshRenderer { Mesh = TuskMesh, FarMesh = FarTuskMesh, IsStatic = true });
        // The post is set back to z = -0.15, as the lower tusk leans that way. It stops at 2.4, so
        // the tip that curves forward overhead does not block anyone.
        root.SolidPost(0.3f, 2.4f, new(0, 0, -0.15f)).AddShadow(0.9f, isStatic: true);
    }

    public static void Nest(SceneObject root) => Litter(root, NestMesh).AddShadow(1.2f, isStatic: true);

    /// <summary>
    /// The shadow is longer along Z, as the spine is.
    /// </summary>
    public static void Bones(SceneObject root) => Litter(root, BonesMesh).AddShadow(0.55f, 0.9f, isStatic: true);

    /// <summary>A ram's skull on a pole, whose eyes shine toward +Z by night.</summary>
    public static void Totem(SceneObject root)
    {
        root.Show(TotemMesh, isStatic: true).SolidPost(0.16f, 2.3f).AddShadow(0.7f, isStatic: true);
        // Hung on the root in a statement of its own, since the chain above ends with the shadow.
        root.Child("Eyes").Show(TotemEyes, Material.Glowing, isStatic: true);
    }

    /// <summary>It is low and intricate, and so is drawn no farther than loose things are.</summary>
    private static SceneObject Litter(SceneObject root, Mesh mesh)
    {
        root.Layer = Layers.Items;
        return root.Show(mesh, isStatic: true);
    }

    /// <summary>
    /// Both tusk meshes start from this path, so a change keeps them alike. The repaint runs before
    /// TuskMesh adds its rock and cloth, which keep their own colours. It blends from moss to bone
    /// by height: about 35% bone at the ground, and pure bone at 1.5.
    /// </summary>
    private static MeshBuilder GreatTusk(int sides) => new MeshBuilder(26)
        .Tube(
            [(new(0, -0.2f, 0.05f), 0.27f), (new(0, 1.5f, -0.3f), 0.22f), (new(0, 2.9f, 0.1f), 0.17f),
                (new(0, 3.8f, 0.9f), 0.1f), (new(0, 4.2f, 1.9f), 0)], Bone, sides)
        .Repaint((at, _, bone) => Color.Lerp(Moss, bone, Scalars.InverseLerp(-0.8f, 1.5f, at.Y)));

    /// <summary>
    /// Faces +Z about its own origin. TotemEyes repeats the place of the sockets by hand, so they
    /// must change together.
    /// </summary>
    private static void Skull(MeshBuilder mesh) => mesh
        .Box(new(0, 0.02f, 0), new(0.24f, 0.2f, 0.24f), Bone, 0.04f, 0.9f)
        .Prism(new(0, -0.02f, 0.06f), new(0, -0.15f, 0.24f), 0.095f, Bone, 4, 0.05f, Ash)
        .Mirrored(side => side
            .Prism(new(0.06f, 0.03f, 0.08f), new(0.065f, 0.03f, 0.122f), 0.042f, Charcoal, 5)
            .Tube(
                [(new(0.07f, 0.08f, 0), 0.05f), (new(0.19f, 0.18f, -0.04f), 0.048f), (new(0.3f, 0.09f, -0.05f), 0.038f),
                    (new(0.28f, -0.04f, 0.03f), 0.026f), (new(0.33f, -0.05f, 0.15f), 0)],
                Sacking, 4));

    /// <summary>
    /// One side only, curving from the spine out along +X and up to a point; Mirrored supplies the
    /// other.
    /// </summary>
    private static void Rib(MeshBuilder mesh) => mesh.Tube(
        [(default, 0.026f), (new(0.24f, 0.09f, 0), 0.028f), (new(0.3f, 0.3f, -0.03f), 0.022f), (new(0.16f, 0.5f, -0.06f), 0)],
        Bone, 3);

    /// <summary>
    /// Lies along Z and is centred, so a turn of 90 degrees about X hangs it upright. Two half
    /// turns, each mirrored, put a pair of knobs on both ends.
    /// </summary>
    private static void LongBone(MeshBuilder mesh) => mesh
        .Prism(new(0, 0, -0.2f), new(0, 0, 0.2f), 0.022f, Bone, 4)
        .Around(2, (end, _) => end.Mirrored(knob => knob.Blob(new(0.024f, 0, 0.21f), new(0.04f), Bone, 0, 4, 1)));
}
