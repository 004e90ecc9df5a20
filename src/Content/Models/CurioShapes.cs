/*
 * Adds small finds to a MeshBuilder and returns it unbuilt, so that a caller can chain further
 * shapes or call Build. Each shape is laid out round the origin, not stood on the ground. Thin
 * parts overlap or stand slightly proud of what they lie on, so moving one means checking its
 * neighbours.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>What the warden left behind.</summary>
internal static class CurioShapes
{
    /// <summary>
    /// The lathed flask is turned on its side so that its flat faces look along Z. Neck and stopper
    /// stay outside that turn and remain upright; the neck starts at 0.13, inside the 0.145 radius,
    /// which leaves no gap.
    /// </summary>
    public static MeshBuilder Canteen(MeshBuilder mesh) => mesh
        .At(default, new(90, 0, 0), flask => flask
            .Lathe([(0.09f, -0.06f), (0.145f, -0.025f), (0.145f, 0.025f), (0.09f, 0.06f)], Water, 10, ends: Water.Shaded(1.2f))
            .Lathe([(0.153f, -0.016f), (0.153f, 0.016f)], Leather, 10))
        .Prism(new(0, 0.13f, 0), new(0, 0.185f, 0), 0.032f, Steel, 5)
        .Prism(new(0, 0.185f, 0), new(0, 0.225f, 0), 0.022f, PaleWood, 5, 0.03f);

    /// <summary>
    /// The flap is 0.145 deep but shifted 0.012 forward: it stands about 0.015 out of the front,
    /// while its back stays hidden in the bag.
    /// </summary>
    public static MeshBuilder Satchel(MeshBuilder mesh) => mesh
        .Box(default, new(0.36f, 0.25f, 0.14f), Leather, 0.03f, 0.92f)
        .At(new(0, 0, 0.012f), flap => flap.Extrude(
            [(-0.18f, 0.135f), (0.18f, 0.135f), (0.18f, 0.02f), (0, -0.04f), (-0.18f, 0.02f)], 0.145f, Leather.Shaded(1.3f)))
        .Box(new(0, -0.025f, 0.085f), new(0.055f, 0.065f, 0.02f), Brass)
        .Tube(
            [(new(-0.17f, 0.08f, 0), 0.016f), (new(-0.11f, 0.26f, 0), 0.016f), (new(0.11f, 0.26f, 0), 0.016f),
                (new(0.17f, 0.08f, 0), 0.016f)],
            DarkWood, 4);

    public static MeshBuilder Pack(MeshBuilder mesh) => mesh
        .Box(default, new(0.4f, 0.48f, 0.24f), Ochre.Shaded(0.85f), 0.05f, 0.85f)
        .Box(new(0, 0.16f, 0.02f), new(0.39f, 0.18f, 0.25f), Leather, taper: 0.88f)
        .Box(new(0, -0.11f, 0.13f), new(0.24f, 0.16f, 0.07f), Ochre, taper: 0.9f)
        .Prism(new(-0.25f, 0.31f, 0), new(0.25f, 0.31f, 0), 0.08f, Heather, ends: Heather.Shaded(0.7f))
        .Mirrored(side => side
            .Prism(new(0.09f, 0.31f, 0), new(0.125f, 0.31f, 0), 0.088f, DarkWood)
            .Box(new(0.1f, 0.07f, 0.145f), new(0.045f, 0.06f, 0.03f), Brass));

    /// <summary>
    /// Each line of writing is 0.03 shorter and its centre 0.015 further left, so the left edges
    /// all stay at x -0.1. Change both numbers together to keep the margin.
    /// </summary>
    public static MeshBuilder Note(MeshBuilder mesh) => mesh
        .Box(default, new(0.27f, 0.008f, 0.34f), Parchment)
        .Prism(new(-0.145f, 0.026f, 0.17f), new(0.145f, 0.026f, 0.17f), 0.032f, Parchment.Shaded(0.92f), ends: Sacking)
        .Repeat(4, (page, i) => page.Box(
            new(-0.015f * i, 0.005f, 0.09f - 0.05f * i), new(0.2f - 0.03f * i, 0.004f, 0.013f), DarkWood))
        .Prism(new(0.07f, 0, -0.11f), new(0.07f, 0.014f, -0.11f), 0.034f, Berry);

    /// <summary>
    /// The muzzle points along +Z. The cylinder's radius of 0.04 exceeds the frame's half width of
    /// 0.015, so it bulges from both sides.
    /// </summary>
    public static MeshBuilder Revolver(MeshBuilder mesh) => mesh
        .Tube([(new(0, -0.07f, -0.03f), 0.036f), (new(0, 0.01f, -0.01f), 0.027f), (new(0, 0.07f, 0.04f), 0.026f)], DarkWood)
        .Box(new(0, 0.075f, 0.085f), new(0.03f, 0.085f, 0.14f), Slate)
        .Prism(new(0, 0.078f, 0.06f), new(0, 0.078f, 0.135f), 0.04f, Rust)
        .Prism(new(0, 0.097f, 0.14f), new(0, 0.097f, 0.33f), 0.019f, Rust.Shaded(0.9f), ends: Charcoal)
        .Box(new(0, 0.12f, 0.31f), new(0.008f, 0.02f, 0.022f), Slate)
        .Beam(new(0, 0.1f, 0.03f), new(0, 0.135f, -0.005f), new(0.012f, 0.016f), Slate)
        .Tube([(new(0, 0.04f, 0.11f), 0.007f), (new(0, -0.012f, 0.08f), 0.007f), (new(0, 0, 0.01f), 0.007f)], Slate, 3);

    public static MeshBuilder TrashBag(MeshBuilder mesh)
    {
        // This stays set on the caller's builder after the method returns.
        mesh.Variation = 0.16f;
        // The brass tie, from 0.175 to 0.205, covers the joint at 0.19 between bag and gathered
        // top.
        return mesh
            .Lathe([(0.13f, -0.18f), (0.21f, -0.1f), (0.19f, 0.03f), (0.11f, 0.13f), (0.03f, 0.19f)], DarkSlate, 7, 0.14f)
            .Lathe([(0.025f, 0.19f), (0.085f, 0.29f)], DarkSlate.Shaded(1.2f), 5, 0.35f)
            .Prism(new(0, 0.175f, 0), new(0, 0.205f, 0), 0.046f, Brass, 5);
    }
}
