/*
 * Models tools and weapons by chaining parts onto a given builder, which ItemModel later turns
 * into a centred mesh with its grip. Haft, Head and Fletching hold what several of them share: the
 * axes' handle, bodies lofted through rectangular sections, and the vanes of bolts. Torch and
 * Crossbow are also tied to the offsets TorchHead and CrossbowGroove in ItemModels, which are
 * plain numbers and do not follow when a shape changes.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>Tools and weapons, each with its grip at the origin.</summary>
internal static class ToolShapes
{
    /// <summary>
    /// The two stone parts repeat the section at 0.12, so the dark body and the pale edge meet
    /// without a step. The rope beams cross, and their widths differ (0.092 and 0.096) so that
    /// their side faces do not lie in one plane and flicker.
    /// </summary>
    public static MeshBuilder StoneAxe(MeshBuilder mesh) => mesh
        .Haft(Wood, Rope)
        .At(new(0, 0.44f, 0.01f), head => head
            .Head(
                Stone.Shaded(0.85f), (-0.1f, 0.025f, -0.03f, 0.018f), (-0.04f, 0.055f, -0.05f, 0.042f),
                (0.12f, 0.08f, -0.085f, 0.034f))
            .Head(Stone.Shaded(1.2f), (0.12f, 0.08f, -0.085f, 0.034f), (0.195f, 0.05f, -0.06f, 0.002f))
            .Beam(new(0, -0.07f, -0.035f), new(0, 0.068f, 0.035f), new(0.092f, 0.02f), Rope)
            .Beam(new(0, -0.07f, 0.035f), new(0, 0.062f, -0.035f), new(0.096f, 0.02f), Rope.Shaded(0.85f)));

    /// <summary>
    /// The blade grows from 0.072 tall at 0.06 to 0.228 at 0.175, mostly downward. Slate and steel
    /// share that last section, so change it in both places.
    /// </summary>
    public static MeshBuilder IronAxe(MeshBuilder mesh) => mesh
        .Haft(Leather, Berry.Shaded(0.7f))
        .At(new(0, 0.45f, 0.01f), head => head
            .Head(
                Slate, (-0.075f, 0.04f, -0.04f, 0.022f), (-0.02f, 0.045f, -0.045f, 0.036f), (0.06f, 0.036f, -0.036f, 0.024f),
                (0.13f, 0.058f, -0.085f, 0.016f), (0.175f, 0.088f, -0.14f, 0.011f))
            .Head(Steel.Shaded(1.15f), (0.175f, 0.088f, -0.14f, 0.011f), (0.225f, 0.075f, -0.105f, 0.001f)));

    /// <summary>
    /// The inner turn applies first: the four-sided point is turned 45 degrees, then squeezed to
    /// 0.35 along X. Nested the other way, its thin direction would lie at 45 degrees to X.
    /// </summary>
    public static MeshBuilder Spear(MeshBuilder mesh) => mesh
        .Prism(new(0, -0.6f, 0), new(0, 0.72f, 0), 0.023f, Wood, 5, ends: PaleWood)
        .Prism(new(0, -0.09f, 0), new(0, 0.11f, 0), 0.029f, Leather, 5)
        .Prism(new(0, 0.61f, 0), new(0, 0.73f, 0), 0.031f, Rope, 5, 0.038f)
        .At(default, default, new(0.35f, 1, 1), flat => flat.At(default, new(0, 45, 0), point => point
            .Lathe([(0.03f, 0.71f), (0.085f, 0.81f), (0, 1.06f)], Stone.Shaded(1.2f), 4)))
        .Sheet(Berry, new(0, 0.64f, -0.02f), new(0, 0.56f, -0.11f), new(0, 0.42f, -0.12f), new(0, 0.53f, -0.04f));

    /// <summary>
    /// Each layer of the head starts a little below the top of the last, so no gap shows. The ember
    /// spans 0.415 to 0.5, and TorchHead puts the flame at 0.44, inside it.
    /// </summary>
    public static MeshBuilder Torch(MeshBuilder mesh) => mesh
        .Prism(new(0, -0.14f, 0), new(0, 0.32f, 0), 0.02f, Wood, 5, 0.032f, PaleWood)
        .Prism(new(0, 0.26f, 0), new(0, 0.29f, 0), 0.043f, Rope)
        .Lathe([(0.04f, 0.29f), (0.064f, 0.34f), (0.058f, 0.37f)], Sacking, 6, 0.06f)
        .Lathe([(0.067f, 0.365f), (0.062f, 0.42f)], DarkWood, 6, 0.06f)
        .Lathe([(0.058f, 0.415f), (0.046f, 0.47f), (0, 0.5f)], Ember, 6, 0.15f);

    /// <summary>
    /// Each half of the string runs from near a limb's tip back to the middle at the brass catch,
    /// so with its mirror image it forms the V of a drawn bow. The stock's top is level at 0.075
    /// from 0.06 forward, and CrossbowGroove holds a bolt just above that, at 0.085.
    /// </summary>
    public static MeshBuilder Crossbow(MeshBuilder mesh) => mesh
        .Head(
            Wood, (-0.26f, 0.04f, -0.07f, 0.024f), (-0.04f, 0.055f, 0, 0.02f), (0.06f, 0.075f, 0.005f, 0.028f),
            (0.46f, 0.075f, 0.035f, 0.022f))
        .Beam(new(0, 0.02f, 0.02f), new(0, -0.08f, -0.02f), new(0.034f, 0.045f), Leather)
        .Box(new(0, 0.052f, 0.41f), new(0.07f, 0.056f, 0.05f), Iron)
        .Box(new(0, 0.082f, 0.1f), new(0.03f, 0.024f, 0.025f), Brass)
        .Mirrored(side => side
            .Tube(
                [(new(0, 0.055f, 0.42f), 0.026f), (new(0.17f, 0.06f, 0.39f), 0.022f), (new(0.32f, 0.075f, 0.28f), 0.012f)],
                Slate, 4)
            .Prism(new(0.315f, 0.077f, 0.285f), new(0, 0.083f, 0.11f), 0.006f, Parchment, 3));

    /// <summary>
    /// Fletching is laid out along Y, so it is turned 90 degrees to follow the shaft along Z.
    /// </summary>
    public static MeshBuilder Bolt(MeshBuilder mesh) => mesh
        .Prism(new(0, 0, -0.19f), new(0, 0, 0.14f), 0.009f, PaleWood, 4)
        .Cone(new(0, 0, 0.13f), new(0, 0, 0.21f), 0.022f, Steel, 4)
        .At(default, new(90, 0, 0), tail => tail.Fletching(-0.18f, 0.1f));

    /// <summary>
    /// The bolts start at 0.15, just under the dark cap of the rim at 0.16, so their lower ends are
    /// hidden. They stand tail up, hence the negative vane length, and are 0.18, 0.2 and 0.22 long
    /// so that they do not end level.
    /// </summary>
    public static MeshBuilder Quiver(MeshBuilder mesh) => mesh
        .Lathe([(0.05f, -0.24f), (0.07f, -0.2f), (0.085f, 0.14f)], Leather, 6)
        .Lathe([(0.094f, 0.11f), (0.097f, 0.16f)], Ochre, 6, ends: Charcoal)
        .Tube([(new(0, 0.1f, 0.07f), 0.014f), (new(0, -0.02f, 0.17f), 0.014f), (new(0, -0.18f, 0.05f), 0.014f)], DarkWood, 3)
        .Around(3, (bolts, i) => bolts.At(new(0, 0.15f, 0.035f), new(9, 0, 0), bolt => bolt
            .Prism(default, new(0, 0.18f + 0.02f * i, 0), 0.009f, PaleWood, 3)
            .Fletching(0.17f + 0.02f * i, -0.1f)));

    /// <summary>
    /// Vanes stand 0.04 out at the tail and taper to nothing after the given length, whose sign
    /// must point toward the bolt's tip. One of the three has a different colour.
    /// </summary>
    private static MeshBuilder Fletching(this MeshBuilder mesh, float tail, float length) =>
        mesh.Around(3, (vane, i) => vane.Sheet(
            i == 0 ? Parchment : Berry, new(0, tail, 0), new(0, tail, 0.04f), new(0, tail + length, 0)));

    /// <summary>
    /// The wrapping runs from -0.06 to 0.08, round the origin where the hand closes. The top, at
    /// 0.54, has to stay above the axe heads, which are set at 0.44 and 0.45.
    /// </summary>
    private static MeshBuilder Haft(this MeshBuilder mesh, Color wood, Color wrapping) => mesh
        .Tube(
            [(new(0, -0.13f, 0.012f), 0.03f), (new(0, -0.07f, 0), 0.021f), (new(0, 0.2f, -0.012f), 0.022f),
                (new(0, 0.54f, 0.014f), 0.027f)],
            wood, ends: PaleWood)
        .Prism(new(0, -0.06f, 0), new(0, 0.08f, -0.006f), 0.027f, wrapping, 5);

    /// <summary>A body along +Z, through rectangular sections.</summary>
    private static MeshBuilder Head(
        this MeshBuilder mesh, Color color, params (float Z, float Top, float Bottom, float HalfWidth)[] sections) =>
        mesh.Loft(color, null, Array.ConvertAll(sections, s => new Vector3[]
        {
            new(s.HalfWidth, s.Bottom, s.Z), new(s.HalfWidth, s.Top, s.Z),
            new(-s.HalfWidth, s.Top, s.Z), new(-s.HalfWidth, s.Bottom, s.Z),
        }));
}
