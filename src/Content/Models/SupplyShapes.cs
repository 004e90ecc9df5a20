/*
 * Models fuel and raw materials by adding parts to a given builder and handing it back. ItemModels
 * passes these methods to ItemModel, which runs them when a mesh or grip is first asked for.
 * ItemModel then centres the mesh and keeps the old origin as the grip, so shifting a shape
 * against its origin changes how it is held but not where its mesh is centred.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>Fuel and raw materials.</summary>
internal static class SupplyShapes
{
    public static MeshBuilder Stick(MeshBuilder mesh) => mesh
        .Tube(
            [(new(0.02f, 0, -0.38f), 0.038f), (new(-0.02f, 0.01f, -0.1f), 0.034f), (new(0.02f, 0, 0.14f), 0.03f),
                (new(-0.05f, 0.02f, 0.42f), 0.02f)],
            Wood.Shaded(1.15f), ends: PaleWood)
        .Prism(new(0.01f, 0, 0.08f), new(0.16f, 0.05f, 0.3f), 0.024f, Wood, 4, 0.015f, PaleWood)
        .Prism(new(-0.01f, 0, -0.16f), new(-0.11f, 0.03f, -0.04f), 0.02f, Wood, 4, 0.013f, PaleWood)
        .Leaf(new(0.13f, 0.05f, 0.25f), new(0.27f, 0.07f, 0.24f), 0.08f, Ochre);

    public static MeshBuilder Log(MeshBuilder mesh)
    {
        // A property cannot be set within the chain, so it is set first, before any part is added.
        mesh.Variation = 0.13f;
        return mesh.Round(new(0, 0, -0.33f), new(0, 0, 0.33f), 0.135f)
            .Prism(new(0.05f, 0.04f, 0.03f), new(0.13f, 0.13f, 0.12f), 0.048f, Bark, 5, 0.036f, PaleWood);
    }

    /// <summary>
    /// The palette's colour is written in full because this method's own name hides it. The five
    /// tufts stand 0.04 apart at the foot and about 0.07 apart at the tip, so they fan out.
    /// </summary>
    public static MeshBuilder Peat(MeshBuilder mesh) => mesh
        .Box(default, new(0.26f, 0.17f, 0.42f), Palette.Peat.Shaded(1.35f), 0.025f, 0.94f)
        .Box(new(0, -0.02f, 0), new(0.265f, 0.025f, 0.38f), Soil.Shaded(1.3f))
        .Box(new(0, 0.095f, 0), new(0.26f, 0.045f, 0.41f), Ochre.Shaded(0.8f), taper: 0.85f)
        .Repeat(5, (tuft, i) => tuft.Cone(
            new(0.02f, 0.1f, 0.04f * i - 0.06f), new Vector3(0.02f, 0.2f, 0.07f * i - 0.12f) + tuft.Jitter(0.03f), 0.022f,
            i % 2 == 0 ? Straw : Heather, 3));

    public static MeshBuilder Stone(MeshBuilder mesh) => mesh
        .Lathe([(0.11f, -0.09f), (0.18f, -0.02f), (0.15f, 0.07f), (0.07f, 0.12f)], Palette.Stone.Shaded(1.08f), 6, 0.2f);

    /// <summary>
    /// Extrude takes a flat outline, which is why the plate is turned 90 degrees to lie down and
    /// the cog is tilted on top of it.
    /// </summary>
    public static MeshBuilder Scrap(MeshBuilder mesh) => mesh
        .At(default, new(90, 0, 0), plate => plate.Extrude(
            [(-0.22f, -0.1f), (0.05f, -0.16f), (0.2f, -0.08f), (0.12f, 0.02f), (0.2f, 0.17f), (0, 0.12f), (-0.1f, 0.21f)],
            0.025f, Rust.Shaded(0.9f)))
        .At(new(0.03f, 0.055f, 0), new(76, 20, 0), cog => cog.Extrude(Cog(), 0.04f, Steel.Shaded(0.85f), Iron)
            .Prism(new(0, 0, -0.035f), default, 0.04f, Iron, 5))
        .Prism(new(-0.15f, 0, -0.07f), new(-0.2f, 0.13f, -0.1f), 0.016f, Steel, 4);

    /// <summary>
    /// The remainder by 3 staggers the veins: heights run 0.11, 0.065, 0.02, then 0.11 and 0.065
    /// again, and the lower a vein is, the farther out it sits, to follow the bulge of the lump.
    /// </summary>
    public static MeshBuilder OreLump(MeshBuilder mesh) => mesh
        .Blob(default, new(0.23f, 0.18f, 0.2f), DarkSlate, 0.18f)
        .Around(5, (vein, i) => vein.Blob(
            new(0, 0.11f - 0.045f * (i % 3), 0.12f + 0.02f * (i % 3)), new(0.075f), Brass, 0.25f, 4, 2));

    /// <summary>
    /// Each tier starts below the tip of the one beneath, so no gap shows: the second begins at
    /// 0.28 while the first ends at 0.37. Higher tiers are narrower and nearer the leaf colour.
    /// </summary>
    public static MeshBuilder Sapling(MeshBuilder mesh) => mesh
        .Lathe([(0.06f, -0.11f), (0.115f, -0.05f), (0.1f, 0.03f), (0.045f, 0.07f)], Sacking, 6, 0.08f)
        .Prism(new(0, 0.055f, 0), new(0, 0.085f, 0), 0.055f, Leather)
        .Prism(default, new(0, 0.25f, 0), 0.02f, Bark, 4)
        .Repeat(3, (tier, i) => tier.Lathe(
            [(0.18f - 0.045f * i, 0.17f + 0.11f * i), (0, 0.37f + 0.1f * i)],
            Color.Lerp(Pine, Palette.Leaf, 0.4f + 0.25f * i), 6, 0.1f));

    /// <summary>
    /// Walks the circle in steps of 15 degrees, two points at the outer radius and then two at the
    /// inner. 24 points in groups of four give six teeth.
    /// </summary>
    private static (float, float)[] Cog() =>
    [
        .. Enumerable.Range(0, 24).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 24);
            var radius = i % 4 < 2 ? 0.135f : 0.095f;
            return (cos * radius, sin * radius);
        }),
    ];
}
