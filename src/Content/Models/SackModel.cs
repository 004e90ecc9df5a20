/*
 * Builds a supply sack either full or emptied, from two meshes that are made once and shared. The
 * full one gets a collider and a shadow and is returned as a Jolt, while the emptied one is only
 * shown and comes back as the plain object.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>A supply sack in its two looks. Only the full one is solid.</summary>
public static class SackModel
{
    /// <summary>
    /// Body and ruffled mouth are separate lathes that meet at height 0.66. The leather tie, from
    /// 0.635 to 0.685, covers that seam, so the three heights have to move together.
    /// </summary>
    private static readonly Mesh FullMesh = new MeshBuilder(11)
        .Lathe([(0.24f, -0.02f), (0.35f, 0.12f), (0.34f, 0.34f), (0.24f, 0.54f), (0.08f, 0.66f)], Sacking, 9, 0.05f)
        .Lathe([(0.07f, 0.66f), (0.17f, 0.82f), (0.04f, 0.75f)], Sacking.Shaded(1.1f), 7, 0.22f)
        .Prism(new(0, 0.635f, 0), new(0, 0.685f, 0), 0.105f, Leather, 7)
        .Mirrored(cord => cord.Tube(
            [(new(0, 0.66f, 0.1f), 0.014f), (new(0.04f, 0.59f, 0.22f), 0.014f), (new(0.08f, 0.47f, 0.3f), 0.018f)], Leather, 3))
        .At(new(0, 0.24f, 0.31f), new(0, 0, 12), patch => patch.Box(default, new(0.18f, 0.16f, 0.08f), Heather))
        .DarkenTowardGround(0.35f)
        .Build();

    /// <summary>
    /// The neck is turned 82 degrees to lie along the ground. Its own Z then points nearly upright,
    /// so the scale of 0.4 there makes it look collapsed.
    /// </summary>
    private static readonly Mesh EmptiedMesh = new MeshBuilder(12)
        .Blob(new(0, 0.03f, -0.05f), new(0.36f, 0.1f, 0.38f), Sacking.Shaded(0.85f), 0.22f, 8)
        .At(new(0, 0.06f, 0.2f), new(82, 0, 0), new(1, 1, 0.4f), neck => neck
            .Lathe([(0.13f, 0), (0.12f, 0.12f), (0.21f, 0.28f), (0.1f, 0.2f)], Sacking, 7, 0.1f, DarkWood))
        .Tube(
            [(new(0.15f, 0.02f, 0.3f), 0.014f), (new(0.36f, 0.02f, 0.38f), 0.014f), (new(0.42f, 0.02f, 0.2f), 0.014f)],
            Leather, 3)
        .Build();

    public static Jolt Full(SceneObject root)
    {
        root.SolidPost(0.34f, 0.8f).AddShadow(0.58f);
        return Jolt.Showing(root, FullMesh, squash: 0.14f);
    }

    public static SceneObject Emptied(SceneObject root) => root.Show(EmptiedMesh);
}
