/*
 * Adds raw and cooked food, and a sack of seed, to a MeshBuilder and returns it unbuilt for the
 * caller to extend or finish. The shapes are independent of one another and share only the two
 * colours declared first.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>What is eaten, and what it grows from.</summary>
internal static class FoodShapes
{
    public static readonly Color TurnipTop = Color.Hex(0xA9509F);
    private static readonly Color Roasted = Color.Hex(0xB0622A);

    /// <summary>
    /// The three lower berries sit 0.062 from the middle, so their centres are about 0.107 apart,
    /// less than two radii, and they press into each other.
    /// </summary>
    public static MeshBuilder Berries(MeshBuilder mesh) => mesh
        .Around(3, (berry, i) => berry.Blob(new(0, 0, 0.062f), new(0.062f), Berry.Shaded(0.85f + 0.1f * i), 0, 5))
        .Blob(new(0, 0.075f, 0), new(0.06f), Berry.Shaded(1.15f), 0, 5)
        .Prism(new(0, 0.12f, 0), new(0.015f, 0.18f, -0.02f), 0.009f, Bark, 3)
        .Mirrored(side => side.Leaf(new(0, 0.13f, -0.02f), new(0.15f, 0.17f, -0.08f), 0.1f, Palette.Leaf));

    /// <summary>
    /// Both lathes have radius 0.12 at height 0, so root and top join without a step and the colour
    /// changes sharply there.
    /// </summary>
    public static MeshBuilder Turnip(MeshBuilder mesh) => mesh
        .Lathe([(0, -0.19f), (0.025f, -0.11f), (0.09f, -0.065f), (0.12f, 0)], Bone, 7)
        .Lathe([(0.12f, 0), (0.1f, 0.06f), (0.03f, 0.1f)], TurnipTop, 7)
        .Around(5, (top, i) => top.Leaf(new(0, 0.08f, 0), new(0, 0.33f - 0.04f * (i % 2), 0.11f), 0.11f, Palette.Leaf));

    /// <summary>
    /// The spots alternate between the two bands of the cap. Their tilts of 67 and 33 nearly match
    /// its slopes: the lower band rises 0.075 over 0.035, about 65 degrees, and the upper 0.045
    /// over 0.075, about 31. A new cap profile needs new spots.
    /// </summary>
    public static MeshBuilder Mushroom(MeshBuilder mesh) => mesh
        .Lathe([(0.05f, -0.13f), (0.06f, -0.08f), (0.04f, 0.04f)], Bone, 6)
        .Lathe([(0.04f, 0.01f), (0.165f, 0.03f)], Straw)
        .Lathe([(0.17f, 0.03f), (0.135f, 0.105f), (0.06f, 0.15f)], Color.Hex(0xD9652B))
        .Around(8, (cap, i) => cap.At(
            i % 2 == 0 ? new(0, 0.068f, 0.143f) : new(0, 0.129f, 0.092f), new(i % 2 == 0 ? 67 : 33, 0, 0),
            spot => spot.Face(Parchment, [.. Enumerable.Range(0, 5).Select(corner => Solids.Spoke(corner, 5) * 0.026f)])));

    public static MeshBuilder RoastMushroom(MeshBuilder mesh) => mesh
        .Tube([(new(0, -0.08f, 0), 0.012f), (new(0, 0.33f, 0), 0.012f), (new(0, 0.39f, 0), 0)], PaleWood, 4)
        .Repeat(2, (skewer, i) => skewer.At(new(0, 0.1f + 0.15f * i, 0), new(0, 25 * i, 8 - 16 * i), piece => piece
            .Prism(new(0, -0.06f, 0), default, 0.035f, Ochre, 5)
            .Lathe([(0.11f, 0), (0.085f, 0.05f), (0.035f, 0.075f)], Roasted.Shaded(0.9f), 7, 0.06f, DarkWood)));

    public static MeshBuilder RawMeat(MeshBuilder mesh)
    {
        (float, float)[] cut =
        [
            (-0.2f, -0.02f), (-0.15f, -0.11f), (-0.06f, -0.11f), (0, -0.06f), (0.08f, -0.08f), (0.17f, -0.06f), (0.2f, 0.02f),
            (0.12f, 0.1f), (-0.03f, 0.14f), (-0.15f, 0.1f),
        ];
        // The same outline is used twice. The lean is smaller but 0.09 deep against 0.075, so it
        // shows on both faces and leaves a rim of fat round it.
        return mesh
            .At(default, new(90, 0, 0), fat => fat.Extrude(cut, 0.075f, Color.Hex(0xF3D5C4), Color.Hex(0xD98F86)))
            .At(default, new(90, 0, 0), new(0.87f, 0.8f, 1), lean => lean.Extrude(cut, 0.09f, Color.Hex(0xCB4550)))
            .Prism(new(-0.07f, -0.05f, 0.01f), new(-0.07f, 0.05f, 0.01f), 0.036f, Bone);
    }

    /// <summary>
    /// The bone runs up to 0.08, inside the meat that begins at 0.05.
    /// </summary>
    public static MeshBuilder RoastMeat(MeshBuilder mesh) => mesh
        .Prism(new(0, -0.06f, 0), new(0, 0.08f, 0), 0.02f, Bone, 5)
        .Repeat(2, (bone, i) => bone.Blob(new(0, -0.07f, 0.044f * i - 0.022f), new(0.034f), Bone, 0, 5, 2))
        .Lathe([(0.035f, 0.05f), (0.06f, 0.1f), (0.11f, 0.18f), (0.11f, 0.26f), (0.055f, 0.32f)], Roasted, 7, 0.06f);

    /// <summary>
    /// The TurnipTop disc has radius 0.098 where the sack narrows to 0.085, so it shows as a band
    /// round the neck.
    /// </summary>
    public static MeshBuilder TurnipSeed(MeshBuilder mesh) => mesh
        .Lathe([(0.08f, -0.09f), (0.12f, -0.03f), (0.085f, 0.06f), (0.11f, 0.1f)], Sacking, 7, 0.04f, Soil)
        .Prism(new(0, 0.05f, 0), new(0, 0.07f, 0), 0.098f, TurnipTop, 7)
        .Around(4, (seed, _) => seed.Blob(new(0, 0.108f, 0.052f), new(0.034f, 0.025f, 0.026f), Straw, 0, 4, 1))
        .Prism(new(0, 0.1f, 0), new(0, 0.17f, 0), 0.009f, Palette.Leaf, 3)
        .Mirrored(sprout => sprout.At(new(0, 0.165f, 0), new(55, 0, 0), leaf => leaf
            .Leaf(default, new(0.11f, 0.04f, -0.04f), 0.07f, Palette.Leaf)));
}
