/*
 * Adds a kettle, a bedroll or a pair of boots to a MeshBuilder that the caller hands in. The
 * methods return nothing and do not call Build, so placing and finishing the mesh stay with the
 * caller.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>Small household things, to be built into larger models.</summary>
internal static class CampShapes
{
    /// <summary>
    /// The bail is half a hoop that ends at x 0, where its mirror image meets it.
    /// </summary>
    public static void Kettle(MeshBuilder mesh) => mesh
        .Lathe([(0.1f, 0), (0.17f, 0.07f), (0.15f, 0.18f), (0.06f, 0.22f), (0.02f, 0.25f)], Color.Lerp(Rust, Brass, 0.3f))
        .Prism(new(0.14f, 0.08f, 0), new(0.26f, 0.2f, 0), 0.035f, Rust, 5, 0.018f)
        .Mirrored(bail => bail
            .Tube([(new(0.13f, 0.18f, 0), 0.01f), (new(0.11f, 0.31f, 0), 0.01f), (new(0, 0.37f, 0), 0.01f)], Iron, 3));

    /// <summary>
    /// Strips 0.2 wide stand 0.2 apart, so they meet edge to edge.
    /// </summary>
    public static void Bedroll(MeshBuilder mesh) => mesh
        .Box(new(0, 0.04f, 0), new(2.2f, 0.14f, 1.15f), Straw.Shaded(0.85f), 0.05f, 0.92f)
        .Repeat(7, (blanket, i) => blanket.Box(
            new(0.2f * i - 0.35f, 0.14f, 0), new(0.2f, 0.1f, 0.85f), i % 3 == 1 ? Parchment : Berry.Shaded(0.7f)))
        .Prism(new(-0.72f, 0.2f, -0.36f), new(-0.72f, 0.2f, 0.36f), 0.13f, Sacking, 7, ends: Leather);

    public static void Boots(MeshBuilder mesh) => mesh.Mirrored(pair => pair.At(new(0.11f, 0, 0), new(0, 12, 0), boot => boot
        .Box(new(0, 0.05f, 0.05f), new(0.12f, 0.1f, 0.29f), Leather.Shaded(0.8f), 0.025f)
        .Prism(new(0, 0.05f, -0.03f), new(0.015f, 0.36f, -0.04f), 0.06f, Leather, 6, 0.075f, Charcoal)));
}
